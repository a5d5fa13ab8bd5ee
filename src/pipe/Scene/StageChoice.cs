namespace Zorvan;

/// <summary>Which stage a scene starts: the one that the command line or the last result asked for, or else its own.</summary>
internal static class StageChoice
{
    /// <summary>Plays its stage 0 from the config written in the scene, which needs no table and so always plays.</summary>
    private const string SandboxScene = "pipe_demo";
    private const int SandboxStage = 0;

    /// <summary>
    /// False when neither stage has a row and waves to play: that is logged, and the sandbox is on its way instead.
    /// </summary>
    /// <param name="hasSandbox">Whether stage 0 stands for a config written in the scene, rather than for the scene's stage.</param>
    public static bool TryChoose(int sceneStage, bool hasSandbox, out int stage)
    {
        stage = Application.RequestedStage ?? sceneStage;
        if (stage == SandboxStage && !hasSandbox)
        {
            stage = sceneStage;
        }

        if (CanPlay(stage, hasSandbox))
        {
            return true;
        }

        if (CanPlay(sceneStage, hasSandbox))
        {
            Log.Error($"There is no stage {stage}; starting stage {sceneStage}.");
            stage = sceneStage;
            return true;
        }

        Log.Error($"Stage {stage} has no waves to play; opening the sandbox.");
        Application.RequestedStage = SandboxStage;
        SceneTransition.To(SandboxScene);
        return false;
    }

    public static void Restart(int stage)
    {
        Application.RequestedStage = stage;
        SceneTransition.To(Scenes.Current.Name);
    }

    private static bool CanPlay(int stage, bool hasSandbox) => stage == SandboxStage
        ? hasSandbox
        : ConfigManager.Stage.GetStage(stage) is not null && ConfigManager.StageWave.GetStageWaves(stage) is { Count: > 0 };
}

namespace Zorvan;

/// <summary>Which stage a scene starts: the one that the command line or the last result asked for, or else its own.</summary>
internal static class StageChoice
{
    public static int Or(int sceneStage)
    {
        var stage = Application.RequestedStage ?? sceneStage;
        if (stage == sceneStage || stage == 0 || ConfigManager.Stage.GetStage(stage) is not null)
        {
            return stage;
        }

        Log.Error($"There is no stage {stage}; starting stage {sceneStage}.");
        return sceneStage;
    }

    public static void Restart(int stage)
    {
        Application.RequestedStage = stage;
        SceneTransition.To(Scenes.Current.Name);
    }
}

namespace Vo;

/// <summary>
/// Starts the run of a config. A stage without rooms has nothing to run through, so it is logged and the menu opens instead.
/// </summary>
internal static class RunStart
{
    public static void Begin(GameConfig config)
    {
        if (ConfigManager.StageRoom.GetRoomsInStage(config.Stage) is not { Count: > 0 })
        {
            Log.Error($"Stage {config.Stage} has no rooms; back to the menu.");
            SceneTransition.To(nameof(SceneName.scene_main));
            return;
        }

        GameplayManager.Required.Setup(config);
        GameplayManager.Required.Play();
    }
}

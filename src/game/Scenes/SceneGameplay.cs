namespace Vo;

/// <summary>Starts a run of the player's current stage. The main menu has loaded the tables and the save by then.</summary>
public sealed class SceneGameplay : Component
{
    protected override void OnStart()
    {
        var stage = PlayerDataManager.Required.Profile.GetCurrentStage();
        RunStart.Begin(VoUtils.CreateGameConfig(stage));
    }
}

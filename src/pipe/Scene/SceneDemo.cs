namespace Zorvan.Demo;

/// <summary>Starts the play scene: with a stage of the tables or, for stage 0, with the one written in the scene.</summary>
public sealed class SceneDemo : Component
{
    [Field] private int _stage;
    [Field] private GameConfig _gameConfig = new();

    protected override void OnStart()
    {
        ConfigManager.Init();
        if (!StageChoice.TryChoose(_stage, hasSandbox: true, out var stage))
        {
            return;
        }

        GamePlayManager.Required.Setup(stage == 0 ? _gameConfig : ZorvanUtils.CreateGameConfig(stage));
        UIManager.ShowPopup(nameof(PopupName.GamePlay));
    }
}

namespace Vo;

/// <summary>Starts a run that is described in the scene itself and needs neither the menu nor a save.</summary>
public abstract class ScriptedRunScene : Component
{
    private const int FrameRate = 60;

    [Field] private GameConfig _config = new();

    protected override void OnStart()
    {
        Application.TargetFrameRate = FrameRate;
        ConfigManager.Init();
        _config.Stage = Application.RequestedStage ?? _config.Stage;
        RunStart.Begin(_config);
    }
}

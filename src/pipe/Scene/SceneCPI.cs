namespace Zorvan;

/// <summary>Starts the capture scene, which has no HUD and plays a scripted shot before the battle.</summary>
public sealed class SceneCPI : Component
{
    [Field] private int _stage;
    [Field] private string _musicName = "";
    [Field] private Transform _actionContainer = null!;
    [Field] private List<CPIAction> _lstActions = [];

    public void GetCPIActions() =>
        _lstActions = [.. _actionContainer.Children.Where(child => child.SceneObject.IsActive).Select(Entities.Find<CPIAction>).OfType<CPIAction>()];

    /// <summary>Runs the actions one after another, then starts the battle.</summary>
    public void Play() => RunActions().Forget();

    protected override void OnStart()
    {
        ConfigManager.Init();
        GamePlayManager.Required.IsCPI = true;
        GamePlayManager.Required.Setup(ZorvanUtils.CreateGameConfig(StageChoice.Or(_stage) is var stage and not 0 ? stage : _stage));
        UIManager.ShowPopup(nameof(PopupName.GamePlay));
        Sounds.PlayMusic(_musicName);
    }

    private async Task RunActions()
    {
        foreach (var action in _lstActions)
        {
            await action.Run();
        }

        GamePlayManager.Required.UIPanelUnitChoice.OnBtnPlay();
    }
}

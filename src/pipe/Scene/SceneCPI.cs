namespace Zorvan;

/// <summary>Starts the capture scene, which has no HUD and plays a scripted shot before the battle.</summary>
public sealed class SceneCPI : Component
{
    [Field] private int _stage;
    [Field] private string _musicName = "";
    [Field] private Transform _actionContainer = null!;
    [Field] private List<CPIAction> _lstActions = [];

    /// <summary>
    /// Neither seen nor pressed while the actions run, so that it stays out of the shot and cannot start them twice.
    /// </summary>
    [Field] private CanvasGroup? _hiddenWhileActing;

    public void GetCPIActions()
    {
        var activeChildren = _actionContainer.Children.Where(child => child.SceneObject.IsActive);
        _lstActions = [.. activeChildren.Select(child => child.Find<CPIAction>()).OfType<CPIAction>()];
    }

    /// <summary>Runs the actions one after another, then starts the battle.</summary>
    public void Play() => RunActions().Forget();

    protected override void OnStart()
    {
        ConfigManager.Init();
        if (!StageChoice.TryChoose(_stage, hasSandbox: false, out var stage))
        {
            return;
        }

        GamePlayManager.Required.IsCPI = true;
        GamePlayManager.Required.Setup(ZorvanUtils.CreateGameConfig(stage));
        UIManager.ShowPopup(nameof(PopupName.GamePlay));
        AudioManager.Instance?.PlayMusic(_musicName);
    }

    private async Task RunActions()
    {
        Conceal(true);
        foreach (var action in _lstActions)
        {
            await action.Run();
        }

        GamePlayManager.Required.UIPanelUnitChoice.OnBtnPlay();
        await Wait.Seconds(Define.CHANGE_STATE_EFFECT_DUR);
        Conceal(false);
    }

    private void Conceal(bool isHidden)
    {
        _hiddenWhileActing?.Alpha = isHidden ? 0f : 1f;
        _hiddenWhileActing?.BlocksPointer = !isHidden;
    }
}

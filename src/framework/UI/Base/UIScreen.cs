namespace Orvel.UI;

/// <summary>What popups and views add to showing and hiding: a parameter, a one-time set-up, and events for their templates.</summary>
public abstract class UIScreen : UIShowable
{
    [Field] public Signal OnShowingEvent = new();
    [Field] public Signal OnShownEvent = new();
    [Field] public Signal OnHidingEvent = new();
    [Field] public Signal OnHiddenEvent = new();

    private bool _initialized;

    /// <summary>What the screen was last shown with.</summary>
    public object? Parameter { get; set; }

    /// <summary>Leaves the screen hidden and ready to show. Only the first call counts.</summary>
    public void Initialize(object? p)
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        Parameter = p ?? Parameter;
        VisibilityState = VisibilityState.Hidden;
        Prepare();
        OnInit();
    }

    /// <summary>Runs once, before the first show.</summary>
    protected virtual void OnInit()
    {
    }

    protected override void OnShowing() => OnShowingEvent.Raise();

    protected override void OnShown() => OnShownEvent.Raise();

    protected override void OnHiding() => OnHidingEvent.Raise();

    protected override void OnHidden() => OnHiddenEvent.Raise();

    private protected virtual void Prepare()
    {
    }

    private protected override void AfterShowStopped() => Log.Info("Stop Show");
}

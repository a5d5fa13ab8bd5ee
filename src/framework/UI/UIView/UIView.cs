namespace Orvel.UI;

/// <summary>A full-screen panel that its <see cref="UIViewManager"/> shows in place of the others.</summary>
public class UIView : UIScreen
{
    private UIViewController? _controller;

    public UIViewController Controller => _controller ??= this.Require<UIViewController>();

    private protected override UIBehavior ShowSettings => Controller.ShowBehavior;

    private protected override UIBehavior HideSettings => Controller.HideBehavior;

    private protected override bool DeactivatesWhenHidden => Controller.DeactiveObjectWhenHide;

    public bool IsVisible() => DeactivatesWhenHidden ? SceneObject.IsActive : Canvas is { Enabled: true };

    /// <summary>Shows an initialised view. Going back to a view does not add it to the manager's history again.</summary>
    public void Show(object? p = null, bool isBack = false)
    {
        Parameter = p ?? Parameter;
        if (!AcceptShow())
        {
            return;
        }

        if (VisibilityState != VisibilityState.Shown && !IsShowUnderWay && Controller.CanGoBack && !isBack)
        {
            Controller.ViewManager?.LastShownView.Push(Controller.ViewName);
        }

        BeginShow();
    }

    public void Hide(bool instantHide = false, bool isBack = false) => BeginHide(instantHide);

    public override bool OnBackClick()
    {
        Hide();
        return base.OnBackClick();
    }

    private protected override void AfterHideStopped() => Log.Info("Stop Hide" + SceneObject.Name);
}

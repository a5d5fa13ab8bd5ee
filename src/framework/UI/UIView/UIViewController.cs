using Orvel.UI.Animation;

namespace Orvel.UI;

/// <summary>A view's name, its options and its show and hide animations.</summary>
public sealed class UIViewController : Component
{
    [Field] public string ViewName = "";

    /// <summary>Showing the view adds it to the manager's history.</summary>
    [Field] public bool CanGoBack = true;

    /// <summary>Deactivates the hidden view, in place of switching off its canvas and ray caster.</summary>
    [Field] public bool DeactiveObjectWhenHide;
    [Field] public UIAnimationBehavior ShowBehavior = new(AnimationType.Show);
    [Field] public UIAnimationBehavior HideBehavior = new(AnimationType.Hide);

    private UIViewManager? _viewManager;
    private UIView? _view;

    public UIViewManager? ViewManager => _viewManager;

    public UIView? View => _view ??= this.Find<UIView>();

    public void Initialize(UIViewManager viewManager) => _viewManager = viewManager;

    public void Show(object? ps = null, bool isBack = false) => View?.Show(ps, isBack);

    public void Hide(bool instantHide = false) => View?.Hide(instantHide);
}

using Orvel.UI.Animation;

namespace Orvel.UI;

/// <summary>A popup's options and its show and hide animations, on the root of its template.</summary>
public sealed class UIPopupController : Component
{
    [Field] public AfterHideBehaviour AfterHideBehaviour;
    [Field] public bool AlwaysOnTop;

    /// <summary>Deactivates the hidden popup, in place of switching off its canvas and ray caster.</summary>
    [Field] public bool DeactiveObjectWhenHide;
    [Field] public bool ShowOverlay = true;
    [Field] public bool CloseByClickOutside = true;
    [Field] public bool CloseByBackButton = true;
    [Field] public bool DestroyOnLoadScene = true;

    /// <summary>Fades the whole popup, backdrop included, along with its show and hide.</summary>
    [Field] public bool FadeContent = true;
    [Field] public UIPopupBehavior ShowBehavior = new(AnimationType.Show);
    [Field] public UIPopupBehavior HideBehavior = new(AnimationType.Hide);

    private UIPopupManager? _popupManager;

    public UIPopup? Popup => this.Find<UIPopup>();

    public UIPopupManager? PopupManager => _popupManager;

    /// <summary>True once the popup is to be destroyed, which happens at the end of the frame: too soon to show it again.</summary>
    internal bool IsDiscarded { get; private set; }

    /// <summary>How many shows asked for during a hide wait for it to end.</summary>
    internal int QueuedShows { get; set; }

    public void Initialize(UIPopupManager popupManager) => _popupManager = popupManager;

    public bool IsHidding() => Popup is { VisibilityState: VisibilityState.Hiding };

    public void Show(object? ps)
    {
        if (IsHidding())
        {
            Log.Info("Popup is hiding, pls wait");
            return;
        }

        Popup?.Show(ps);
    }

    /// <summary>Hides the popup only if it is fully shown.</summary>
    public void Hide(bool instantHide = false)
    {
        if (Popup is { VisibilityState: VisibilityState.Shown } popup)
        {
            popup.Hide(instantHide);
        }
    }

    public void DoDestroy()
    {
        Log.Warning("Destroy " + SceneObject.Name);
        Discard();
    }

    internal void Discard()
    {
        IsDiscarded = true;
        SceneObject.Destroy();
    }
}

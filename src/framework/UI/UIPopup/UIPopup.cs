/*
 * Supplies the popup-specific steps that UIScreen calls while showing and hiding: switching the
 * parts on and off, fading, and keeping the manager's list of visible popups current. Show stores
 * the parameter, asks AcceptShow for leave, takes a place among the siblings and begins the show;
 * Hide goes straight to BeginHide. Options and animations come from the UIPopupController on the
 * same object, which also holds the manager.
 */
using Orvel.Audio;
using Orvel.UI.Animation;

namespace Orvel.UI;

/// <summary>The base of every dialog: content over a backdrop, opened by name through <see cref="UIManager"/>.</summary>
public class UIPopup : UIScreen
{
    private const string ContainerName = "Container";
    private const string OverlayName = "Overlay";

    [Field] public UIContainer Container = new();
    [Field] public UIContainer Overlay = new();

    public UIPopupController Controller => this.Require<UIPopupController>();

    private protected override UIBehavior ShowSettings => Controller.ShowBehavior;

    private protected override UIBehavior HideSettings => Controller.HideBehavior;

    private protected override bool DeactivatesWhenHidden => Controller.DeactiveObjectWhenHide;

    private protected override IAnimatedPart AnimatedPart => Container;

    private protected override string KindInShowError => nameof(UIPopup);

    private protected override string KindInHideError => nameof(UIPopup);

    /// <summary>
    /// Null until the controller has been initialized with a manager; the visible list and the
    /// sibling order are then left alone.
    /// </summary>
    private UIPopupManager? Manager => Controller.PopupManager;

    /// <summary>Shows the popup from the next frame on. Unlike a show through the manager, this cuts a running hide short.</summary>
    public void Show(object? p)
    {
        // Stored before anything else, because an override of OnParameterReplaced reads it, as
        // UIMessageBox does to refill itself. It stays stored even if the show is then refused.
        Parameter = p;
        if (VisibilityState is VisibilityState.Showing or VisibilityState.Shown)
        {
            OnParameterReplaced();
        }

        if (!AcceptShow())
        {
            return;
        }

        TakePlaceAmongSiblings();
        // Still Shown at this point only when an open popup is shown again.
        if (VisibilityState == VisibilityState.Shown)
        {
            Manager?.AddVisiblePopup(this);
        }

        BeginShow();
    }

    /// <summary>
    /// Makes no check of the state, whereas UIPopupController.Hide acts only on a popup that is
    /// fully shown.
    /// </summary>
    public void Hide(bool instantHide = false) => BeginHide(instantHide);

    public virtual void OnCloseClick() => Hide();

    public override bool OnBackClick()
    {
        base.OnBackClick();
        if (Controller.CloseByBackButton)
        {
            Hide();
        }

        // Tells the caller whether the back press closed this popup; the base result is not used.
        return Controller.CloseByBackButton;
    }

    protected override void OnValidate()
    {
        // Fills only references left unset. A child that is missing or has no RectTransform leaves
        // the reference null.
        Container.RectTransform ??= Transform.FindChild(ContainerName) as RectTransform;
        Overlay.RectTransform ??= Transform.FindChild(OverlayName) as RectTransform;
    }

    /// <summary>Runs when a popup that is already up is shown again, with the parameter that is now its own.</summary>
    private protected virtual void OnParameterReplaced()
    {
    }

    private protected override void Prepare()
    {
        Overlay.Disable();
        Container.Disable();
        // The option is read only here, so changing it after this has run neither adds nor removes
        // the click listener.
        if (Controller.CloseByClickOutside && Overlay.RectTransform is { } backdrop)
        {
            var button = backdrop.Find<Button>()
                ?? backdrop.SceneObject.Add<Button>(static added => added.Feedback = ButtonFeedback.None);
            button.Clicked.Add(OnOverlayClick);
        }
    }

    private protected override void SwitchOn()
    {
        Canvas?.Enabled = true;
        GraphicRaycaster?.Enabled = true;
        Container.Enable();
        if (Controller.ShowOverlay)
        {
            Overlay.Enable();
        }
        else
        {
            Overlay.Disable();
        }
    }

    private protected override void SwitchOff()
    {
        Overlay.Disable();
        Container.Disable();
        base.SwitchOff();
        if (Controller.AfterHideBehaviour == AfterHideBehaviour.Destroy)
        {
            // Discard also marks the popup as discarded, since the object itself lasts until the
            // end of the frame.
            StopAllRoutines();
            Controller.Discard();
        }
    }

    private protected override void Animate(UIAnimation animation, bool instant, bool showing)
    {
        base.Animate(animation, instant, showing);
        if (CanvasGroup is not { } group)
        {
            return;
        }

        // An earlier fade must end first, or it would go on changing the alpha against the new
        // one.
        group.KillTweens();
        if (Controller.FadeContent)
        {
            group.TweenAlpha(showing ? 1f : 0f, animation.TotalDuration).Unscaled();
        }
        else if (showing)
        {
            // A fade that was cut short or ran to 0 may have left the group transparent, so a show
            // without fading restores it.
            group.Alpha = 1f;
        }
    }

    private protected override void AfterShown()
    {
        Manager?.RemoveHiddenFromVisiblePopups();
        Manager?.AddVisiblePopup(this);
    }

    private protected override void BeforeHidden()
    {
        Manager?.RemoveVisiblePopup(this);
        Manager?.RemoveHiddenFromVisiblePopups();
    }

    private protected override void AfterShowStopped()
    {
        base.AfterShowStopped();
        // A show stopped midway still leaves the popup listed as visible, just as a finished one
        // does.
        Manager?.AddVisiblePopup(this);
    }

    private protected override void AfterHideStopped()
    {
        Log.Info("Stop Hide");
        Manager?.RemoveVisiblePopup(this);
    }

    private void TakePlaceAmongSiblings()
    {
        if (Controller.AlwaysOnTop)
        {
            MoveToTop();
        }
        else if (Manager is { } manager)
        {
            // A highest order of 0 or less is taken to mean that there is no always-on-top popup
            // to stay behind, so this one goes just above the top active popup.
            OrderInParent = manager.GetHighestAlwaysOnTopPopupOrder() <= 0
                ? manager.GetActiveTopPopupOrder() + 1
                : PlaceJustBehind(manager.GetLowestAlwaysOnTopPopupOrder());
        }
    }

    // Leaving a place behind the sibling moves that sibling down by one; leaving a place in front of it does not.
    private int PlaceJustBehind(int siblingOrder) => OrderInParent < siblingOrder ? siblingOrder - 1 : siblingOrder;

    private void OnOverlayClick()
    {
        // The button that Prepare adds gives no feedback of its own, so the tap sound is played
        // here.
        AudioManager.Instance?.PlaySFX(nameof(AudioName.TapButton));
        Hide();
    }
}

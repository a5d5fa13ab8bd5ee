using Orvel.UI.Animation;

namespace Orvel.UI;

/// <summary>The animated show and hide that popups, views and animated elements share.</summary>
public abstract class UIShowable : UIBaseComponent
{
    /// <summary>Lets a hide's tweens come to rest before the element is switched off.</summary>
    private const float HideGraceSeconds = 0.05f;

    private Canvas? _canvas;
    private PointerRaycaster? _graphicRaycaster;
    private CanvasGroup? _canvasGroup;
    private Routine? _showRoutine;
    private Routine? _hideRoutine;

    // Counts the shows and hides begun. Any hook may begin another, and the one that called it must then give way.
    private int _transition;

    public VisibilityState VisibilityState { get; set; }

    public Canvas? Canvas => Beside(ref _canvas);

    public PointerRaycaster? GraphicRaycaster => Beside(ref _graphicRaycaster);

    public CanvasGroup? CanvasGroup => Beside(ref _canvasGroup);

    /// <summary>True from an accepted show until it ends, which includes the frame before the state says so.</summary>
    internal bool IsShowUnderWay => _showRoutine is { IsRunning: true };

    private protected abstract UIBehavior ShowSettings { get; }

    private protected abstract UIBehavior HideSettings { get; }

    private protected abstract bool DeactivatesWhenHidden { get; }

    private protected virtual IAnimatedPart AnimatedPart => this;

    private protected virtual string KindInShowError => "View";

    private protected virtual string KindInHideError => "UIView";

    /// <summary>Cuts a running show short and leaves the element shown, without its closing hooks.</summary>
    public void StopShow()
    {
        if (_showRoutine is null)
        {
            return;
        }

        _showRoutine.Stop();
        _showRoutine = null;
        _transition++;
        UIAnimator.StopAnimations(AnimatedPart.RectTransform, AnimationType.Show);
        VisibilityState = VisibilityState.Shown;
        AfterShowStopped();
    }

    /// <summary>Cuts a running hide short and leaves the element hidden, without its closing hooks.</summary>
    public void StopHide()
    {
        if (_hideRoutine is null || VisibilityState == VisibilityState.Hidden)
        {
            return;
        }

        _hideRoutine.Stop();
        _hideRoutine = null;
        _transition++;
        VisibilityState = VisibilityState.Hidden;
        UIAnimator.StopAnimations(AnimatedPart.RectTransform, AnimationType.Hide);
        AfterHideStopped();
    }

    public void OnShowAnimCompleted()
    {
        var transition = _transition;
        RaiseShown();
        if (transition == _transition)
        {
            VisibilityState = VisibilityState.Shown;
            AfterShown();
        }
    }

    public void OnTweenHideCompleted()
    {
        var transition = _transition;
        VisibilityState = VisibilityState.Hidden;
        BeforeHidden();
        OnHidden();
        if (transition == _transition)
        {
            SwitchOff();
        }
    }

    /// <summary>
    /// Switched off, the element's routines end, and a show or hide left half done would hold it in <c>Showing</c> or
    /// <c>Hiding</c> for good: a show under way is cut short as a hide would cut it, and a hide ends at once.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        if (SceneObject.IsActiveInScene)
        {
            return;
        }

        if (_showRoutine is not null)
        {
            CutShowShort();
        }
        else if (_hideRoutine is not null)
        {
            EndHideNow();
        }
    }

    /// <summary>Runs when the show animation starts: the place to fill in the content.</summary>
    protected virtual void OnShowing()
    {
    }

    /// <summary>Runs when a show completes, and again whenever an element already shown is asked to show.</summary>
    protected virtual void OnShown()
    {
    }

    protected virtual void OnHiding()
    {
    }

    protected virtual void OnHidden()
    {
    }

    /// <summary>Stops a running hide, then says whether a show may go ahead.</summary>
    private protected bool AcceptShow()
    {
        StopHide();
        if (!ShowSettings.InstantAnimation && !ShowSettings.Animation.Enabled)
        {
            LogNoAnimation("SHOW", KindInShowError);
            return false;
        }

        return VisibilityState != VisibilityState.Showing;
    }

    /// <summary>Starts the show of a hidden element, or tells a shown one that it was asked again.</summary>
    private protected void BeginShow()
    {
        if (VisibilityState == VisibilityState.Shown)
        {
            RaiseShown();
        }
        else if (!IsShowUnderWay)
        {
            SceneObject.SetActive(true);
            _showRoutine = StartRoutine(ShowEnumerator(ShowSettings.InstantAnimation, ++_transition));
        }
    }

    private protected void BeginHide(bool instantHide)
    {
        StopShow();
        var instant = instantHide || HideSettings.InstantAnimation;
        if (!instant && !HideSettings.Animation.Enabled)
        {
            LogNoAnimation("HIDE", KindInHideError);
            return;
        }

        if (VisibilityState == VisibilityState.Hiding)
        {
            return;
        }

        // An inactive object runs no routines, and has nothing to show for the wait.
        instant |= !SceneObject.IsActiveInScene;
        var transition = ++_transition;
        if (!instant)
        {
            _hideRoutine = StartRoutine(HideEnumerator(HideSettings.Animation.TotalDuration + HideGraceSeconds));
        }

        StopAnimationsOf(HideSettings);
        Animate(HideSettings.Animation, instant, showing: false);
        VisibilityState = VisibilityState.Hiding;
        OnHiding();
        if (!instant)
        {
            Invoke(HideSettings.OnStart);
        }
        else if (transition == _transition)
        {
            OnTweenHideCompleted();
        }
    }

    /// <summary>Makes the element visible, just before its show animation starts.</summary>
    private protected virtual void SwitchOn() => Canvas?.Enabled = true;

    private protected virtual void SwitchOff()
    {
        if (DeactivatesWhenHidden)
        {
            SceneObject.SetActive(false);
        }
        else
        {
            Canvas?.Enabled = false;
            GraphicRaycaster?.Enabled = false;
        }
    }

    private protected virtual void Animate(UIAnimation animation, bool instant, bool showing)
    {
        var part = AnimatedPart;
        if (part.RectTransform is not { } rect)
        {
            return;
        }

        ResetChannelsAtRest(part, animation, instant);

        var moveFrom = UIAnimator.GetAnimationMoveFrom(rect, animation, Vector3.Zero);
        UIAnimator.Move(rect, animation, moveFrom, UIAnimator.GetAnimationMoveTo(rect, animation, Vector3.Zero), instant);

        var rotateFrom = UIAnimator.GetAnimationRotateFrom(animation, Vector3.Zero);
        UIAnimator.Rotate(rect, animation, rotateFrom, UIAnimator.GetAnimationRotateTo(animation, Vector3.Zero), instant);

        var scaleFrom = UIAnimator.GetAnimationScaleFrom(animation, Vector3.One);
        UIAnimator.Scale(rect, animation, scaleFrom, UIAnimator.GetAnimationScaleTo(animation, Vector3.One), instant);

        var fadeFrom = UIAnimator.GetAnimationFadeFrom(animation, 1f);
        UIAnimator.Fade(rect, animation, fadeFrom, UIAnimator.GetAnimationFadeTo(animation, 1f), instant);
    }

    /// <summary>By default an element takes input only once it is fully shown.</summary>
    private protected virtual void AfterShown() => GraphicRaycaster?.Enabled = true;

    private protected virtual void BeforeHidden()
    {
    }

    private protected virtual void AfterShowStopped()
    {
    }

    private protected virtual void AfterHideStopped()
    {
    }

    private static void ResetChannelsAtRest(IAnimatedPart part, UIAnimation animation, bool instant)
    {
        if (instant || !animation.Move.Enabled)
        {
            part.ResetPosition();
        }

        if (instant || !animation.Rotate.Enabled)
        {
            part.ResetRotation();
        }

        if (instant || !animation.Scale.Enabled)
        {
            part.ResetScale();
        }

        if (instant || !animation.Fade.Enabled)
        {
            part.ResetAlpha();
        }
    }

    private IEnumerator<Wait> ShowEnumerator(bool instant, int transition)
    {
        yield return Wait.NextFrame;

        StopAnimationsOf(ShowSettings);
        SwitchOn();
        Animate(ShowSettings.Animation, instant, showing: true);
        VisibilityState = VisibilityState.Showing;
        OnShowing();
        if (transition != _transition)
        {
            yield break;
        }

        if (!instant)
        {
            Invoke(ShowSettings.OnStart);
            yield return Wait.UnscaledSeconds(ShowSettings.Animation.TotalDuration);
            Invoke(ShowSettings.OnFinished);
        }

        if (transition == _transition)
        {
            _showRoutine = null;
            OnShowAnimCompleted();
        }
    }

    private IEnumerator<Wait> HideEnumerator(float seconds)
    {
        yield return Wait.UnscaledSeconds(seconds);

        var transition = _transition;
        Invoke(HideSettings.OnFinished);
        if (transition == _transition)
        {
            _hideRoutine = null;
            OnTweenHideCompleted();
        }
    }

    private void CutShowShort()
    {
        // Until its first frame a show has not begun, and the element is still as it was.
        if (VisibilityState != VisibilityState.Showing)
        {
            _showRoutine!.Stop();
            _showRoutine = null;
            _transition++;
            return;
        }

        StopShow();
        AfterShown();
    }

    private void EndHideNow()
    {
        _hideRoutine!.Stop();
        _hideRoutine = null;
        var transition = ++_transition;
        StopAnimationsOf(HideSettings);
        Invoke(HideSettings.OnFinished);
        if (transition == _transition)
        {
            OnTweenHideCompleted();
        }
    }

    private void StopAnimationsOf(UIBehavior behavior) =>
        UIAnimator.StopAnimations(AnimatedPart.RectTransform, behavior.Animation.AnimationType);

    private void Invoke(UIAction action) => action.Invoke(SceneObject, playSound: false);

    private void RaiseShown()
    {
        try
        {
            OnShown();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void LogNoAnimation(string verb, string kind) =>
        Log.Error(
            $"You are trying to {verb} the ({SceneObject.Name}) {kind}, but you did not enable any {verb} animations. "
            + $"Enable at least one {verb} animation in order to fix this issue.");
}

/*
 * Holds the settings for one button gesture and plays its response on the button it is given.
 * PlayAnimation picks the punch or the state animation, starts it through UIAnimator, hands any
 * callbacks to a routine on the button and then plays the sound. It checks neither Enabled nor
 * Ready, so whoever calls it decides whether the gesture counts.
 */
using System.Diagnostics.CodeAnalysis;
using Orvel.UI.Animation;

namespace Orvel.UI;

/// <summary>What a <see cref="UIButton"/> does for one pointer gesture: an animation, a sound and its listeners.</summary>
public sealed class UIButtonBehavior
{
    private const float DefaultDisableInterval = 0.4f;

    [Field] public bool Enabled;
    [Field] public ButtonAnimationType ButtonAnimationType;

    /// <summary>The gesture is ignored while this is false.</summary>
    [Field] public bool Ready;

    /// <summary>The real seconds for which a pointer enter or exit is ignored after one has run.</summary>
    [Field] public float DisableInterval;
    [Field] public UIAction TriggerAction;
    [Field] public UIAnimation PunchAnimation;
    [Field] public UIAnimation StateAnimation;

    [Field] private UIButtonBehaviorType _behaviorType;

    public UIButtonBehavior(UIButtonBehaviorType behaviorType, bool enabled = false)
    {
        // Reset has to come first, because it sets Enabled to false and would wipe out the
        // constructor's argument.
        Reset(behaviorType);
        Enabled = enabled;
    }

    public UIButtonBehaviorType BehaviorType => _behaviorType;

    /// <summary>Calls back, in real time, when the animation starts to move and when it ends.</summary>
    public static IEnumerator<Wait> InvokeCallbacks(UIAnimation? animation, Action? onStart, Action? onComplete)
    {
        // With a null or disabled animation neither callback runs, so onComplete is no guaranteed
        // end signal.
        if (animation is not { Enabled: true })
        {
            yield break;
        }

        yield return Wait.UnscaledSeconds(animation.StartDelay);
        onStart?.Invoke();
        // TotalDuration includes the start delay. With a delay of 0.2 and a total of 0.7, onStart
        // runs at 0.2 seconds and onComplete 0.5 seconds later, at 0.7.
        yield return Wait.UnscaledSeconds(animation.TotalDuration - animation.StartDelay);
        onComplete?.Invoke();
    }

    /// <summary>
    /// Replaces both animations and the action with new objects, so references taken from the old
    /// ones no longer affect this behaviour.
    /// </summary>
    [MemberNotNull(nameof(TriggerAction), nameof(PunchAnimation), nameof(StateAnimation))]
    public void Reset(UIButtonBehaviorType behaviorType)
    {
        _behaviorType = behaviorType;
        Enabled = false;
        Ready = true;
        DisableInterval = DefaultDisableInterval;
        ButtonAnimationType = ButtonAnimationType.Punch;
        PunchAnimation = new UIAnimation(AnimationType.Punch);
        StateAnimation = new UIAnimation(AnimationType.State);
        TriggerAction = new UIAction();
    }

    public void PlayAnimation(UIButton button, bool withSound = true, Action? onStart = null, Action? onComplete = null)
    {
        var isPunch = ButtonAnimationType == ButtonAnimationType.Punch;
        // A missing animation ends the call here, with no sound and no callbacks. A disabled one
        // goes on, and its sound still plays.
        if ((isPunch ? PunchAnimation : StateAnimation) is not { } animation)
        {
            return;
        }

        if (isPunch)
        {
            PlayPunch(button, animation);
        }
        else
        {
            PlayState(button, animation);
        }

        if (onStart is not null || onComplete is not null)
        {
            button.StartRoutine(InvokeCallbacks(animation, onStart, onComplete));
        }

        if (withSound)
        {
            TriggerAction.PlaySound();
        }
    }

    private static void PlayPunch(UIButton button, UIAnimation animation)
    {
        var rect = button.RectTransform;
        // The running punch is stopped before the resets, since it could otherwise move the button
        // off its start values again. Only the channels this punch animates are reset; the others
        // keep their current values.
        UIAnimator.StopAnimations(rect, AnimationType.Punch);
        if (animation.Move.Enabled)
        {
            button.ResetPosition();
        }

        if (animation.Rotate.Enabled)
        {
            button.ResetRotation();
        }

        if (animation.Scale.Enabled)
        {
            button.ResetScale();
        }

        UIAnimator.MovePunch(rect, animation, button.StartPosition);
        UIAnimator.RotatePunch(rect, animation, button.StartRotation);
        UIAnimator.ScalePunch(rect, animation, button.StartScale);
    }

    private static void PlayState(UIButton button, UIAnimation animation)
    {
        var rect = button.RectTransform;
        // Unlike a punch, a state animation does not reset the button first, and it stops only
        // other state animations.
        UIAnimator.StopAnimations(rect, AnimationType.State);
        UIAnimator.MoveState(rect, animation, button.StartPosition);
        UIAnimator.RotateState(rect, animation, button.StartRotation);
        UIAnimator.ScaleState(rect, animation, button.StartScale);
        UIAnimator.FadeState(rect, animation, button.StartAlpha);
    }
}

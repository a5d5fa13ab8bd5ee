/*
 * Sends an element to its start value plus the channel's By and leaves it there, with no way back
 * of its own. Each State method checks that its channel is enabled and the type is State, then
 * hands the tween of the matching StateTween method to Tagged. The offset counts from the
 * startValue passed in, not from where the element is now, so repeating a state does not add up.
 * The StateTween methods skip these checks and return a tween without an id.
 */
namespace Orvel.UI.Animation;

// The channels of a state: the element goes to its start value plus an offset, and stays there.
public static partial class UIAnimator
{
    /// <summary>
    /// When the check fails, neither callback is raised.
    /// </summary>
    public static void MoveState(
        RectTransform target, UIAnimation animation, Vector3 startValue, Action? onStart = null, Action? onComplete = null)
    {
        if (animation.Move.Enabled && animation.AnimationType == AnimationType.State)
        {
            Tagged(MoveStateTween(target, animation, startValue), target, animation, AnimationAction.Move, onStart, onComplete);
        }
    }

    public static void RotateState(
        RectTransform target, UIAnimation animation, Vector3 startValue, Action? onStart = null, Action? onComplete = null)
    {
        if (animation.Rotate.Enabled && animation.AnimationType == AnimationType.State)
        {
            Tagged(RotateStateTween(target, animation, startValue), target, animation, AnimationAction.Rotate, onStart, onComplete);
        }
    }

    public static void ScaleState(
        RectTransform target, UIAnimation animation, Vector3 startValue, Action? onStart = null, Action? onComplete = null)
    {
        if (animation.Scale.Enabled && animation.AnimationType == AnimationType.State)
        {
            Tagged(ScaleStateTween(target, animation, startValue), target, animation, AnimationAction.Scale, onStart, onComplete);
        }
    }

    public static void FadeState(
        RectTransform target, UIAnimation animation, float startValue, Action? onStart = null, Action? onComplete = null)
    {
        if (animation.Fade.Enabled && animation.AnimationType == AnimationType.State)
        {
            Tagged(FadeStateTween(target, animation, startValue), target, animation, AnimationAction.Fade, onStart, onComplete);
        }
    }

    /// <summary>
    /// Sets no From, so the tween leaves from the element's current place. A start of (100, 50)
    /// with By (0, 10) leads to (100, 60), however often it is played.
    /// </summary>
    public static Tween MoveStateTween(RectTransform target, UIAnimation animation, Vector3 startValue) =>
        target.TweenAnchoredPosition((startValue + animation.Move.By).AsVector2(), animation.Move.Duration)
            .Delayed(animation.Move.StartDelay)
            .Eased(animation.Move.Ease, animation.Move.OverShot)
            .Unscaled();

    public static Tween RotateStateTween(RectTransform target, UIAnimation animation, Vector3 startValue) =>
        target.TweenLocalRotation(startValue + animation.Rotate.By, animation.Rotate.Duration, animation.Rotate.RotateMode)
            .Delayed(animation.Rotate.StartDelay)
            .Eased(animation.Rotate.Ease)
            .Unscaled();

    /// <summary>
    /// Clears the Z of By, so the target keeps the Z of startValue instead of being forced to 1.
    /// </summary>
    public static Tween ScaleStateTween(RectTransform target, UIAnimation animation, Vector3 startValue) =>
        target.TweenScale(startValue + (animation.Scale.By with { Z = 0f }), animation.Scale.Duration)
            .Delayed(animation.Scale.StartDelay)
            .Eased(animation.Scale.Ease, animation.Scale.OverShot)
            .Unscaled();

    /// <summary>
    /// The sum is clamped, not By: 0.8 with By 0.5 makes 1.3 and fades to 1, and 0.8 with By -1
    /// fades to 0.
    /// </summary>
    public static Tween FadeStateTween(RectTransform target, UIAnimation animation, float startValue) =>
        GroupOf(target).TweenAlpha(ClampAlpha(startValue + animation.Fade.By), animation.Fade.Duration)
            .Delayed(animation.Fade.StartDelay)
            .Eased(animation.Fade.Ease)
            .Unscaled();
}

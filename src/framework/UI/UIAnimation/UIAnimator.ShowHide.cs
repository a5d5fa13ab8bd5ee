/*
 * Brings one channel of an element from a start value to an end value, at once or over time. An
 * instant call writes the end value and raises both callbacks before it returns; otherwise an
 * enabled channel gets its tween from the matching Tween method, and Tagged adds the id and the
 * callbacks. A disabled channel in a call that is not instant raises neither callback, so nobody
 * should wait for one. The animation type is not checked here and only goes into the id.
 */
namespace Orvel.UI.Animation;

// The channels of a show or a hide. An instant call applies the end value even to a disabled channel.
public static partial class UIAnimator
{
    public static void Move(
        RectTransform target, UIAnimation animation, Vector3 startValue, Vector3 endValue, bool instant = false,
        Action? onStart = null, Action? onComplete = null)
    {
        // Ignores startValue, the delay and the duration. Tweens already running on the element
        // are not stopped, and would go on writing over the value set here, so stop them first.
        if (instant)
        {
            target.AnchoredPosition3D = endValue;
            RaiseAtOnce(onStart, onComplete);
        }
        else if (animation.Move.Enabled)
        {
            var tween = MoveTween(target, animation, startValue, endValue);
            Tagged(tween, target, animation, AnimationAction.Move, onStart, onComplete);
        }
    }

    public static void Rotate(
        RectTransform target, UIAnimation animation, Vector3 startValue, Vector3 endValue, bool instant = false,
        Action? onStart = null, Action? onComplete = null)
    {
        if (instant)
        {
            target.LocalAngles = endValue;
            RaiseAtOnce(onStart, onComplete);
        }
        else if (animation.Rotate.Enabled)
        {
            var tween = RotateTween(target, animation, startValue, endValue);
            Tagged(tween, target, animation, AnimationAction.Rotate, onStart, onComplete);
        }
    }

    public static void Scale(
        RectTransform target, UIAnimation animation, Vector3 startValue, Vector3 endValue, bool instant = false,
        Action? onStart = null, Action? onComplete = null)
    {
        if (instant)
        {
            // Flattened as in ScaleTween, so both ways end on the same depth scale.
            target.LocalScale = Flat(endValue);
            RaiseAtOnce(onStart, onComplete);
        }
        else if (animation.Scale.Enabled)
        {
            var tween = ScaleTween(target, animation, startValue, endValue);
            Tagged(tween, target, animation, AnimationAction.Scale, onStart, onComplete);
        }
    }

    public static void Fade(
        RectTransform target, UIAnimation animation, float startValue, float endValue, bool instant = false,
        Action? onStart = null, Action? onComplete = null)
    {
        // Fetched before the branches, so even a call that finds the fade disabled adds a
        // CanvasGroup to an element without one.
        var group = GroupOf(target);
        if (instant)
        {
            group.Alpha = endValue;
            RaiseAtOnce(onStart, onComplete);
        }
        else if (animation.Fade.Enabled)
        {
            var tween = FadeTween(target, animation, startValue, endValue);
            Tagged(tween, target, animation, AnimationAction.Fade, onStart, onComplete);
        }
    }

    /// <summary>
    /// From fixes the start, so the tween runs from startValue wherever the element is now. Being a
    /// 3D tween, it carries Z as well.
    /// </summary>
    public static Tween MoveTween(RectTransform target, UIAnimation animation, Vector3 startValue, Vector3 endValue) =>
        target.TweenAnchoredPosition3D(endValue, animation.Move.Duration)
            .From(startValue)
            .Delayed(animation.Move.StartDelay)
            .Eased(animation.Move.Ease, animation.Move.OverShot)
            .Unscaled();

    public static Tween RotateTween(RectTransform target, UIAnimation animation, Vector3 startValue, Vector3 endValue) =>
        target.TweenLocalRotation(endValue, animation.Rotate.Duration, animation.Rotate.RotateMode)
            .From(startValue)
            .Delayed(animation.Rotate.StartDelay)
            .Eased(animation.Rotate.Ease)
            .Unscaled();

    /// <summary>
    /// Both ends get a Z of 1, so depth holds still: a show from zero to one runs from (0, 0, 1) to
    /// (1, 1, 1).
    /// </summary>
    public static Tween ScaleTween(RectTransform target, UIAnimation animation, Vector3 startValue, Vector3 endValue) =>
        target.TweenScale(Flat(endValue), animation.Scale.Duration)
            .From(Flat(startValue))
            .Delayed(animation.Scale.StartDelay)
            .Eased(animation.Scale.Ease, animation.Scale.OverShot)
            .Unscaled();

    /// <summary>
    /// Both ends are held between 0 and 1, so an endValue of 1.2 fades to 1.
    /// </summary>
    public static Tween FadeTween(RectTransform target, UIAnimation animation, float startValue, float endValue) =>
        GroupOf(target).TweenAlpha(ClampAlpha(endValue), animation.Fade.Duration)
            .From(ClampAlpha(startValue))
            .Delayed(animation.Fade.StartDelay)
            .Eased(animation.Fade.Ease)
            .Unscaled();

    /// <summary>
    /// Keeps the order of a real tween, start before completion, and either callback may be null.
    /// </summary>
    private static void RaiseAtOnce(Action? onStart, Action? onComplete)
    {
        onStart?.Invoke();
        onComplete?.Invoke();
    }
}

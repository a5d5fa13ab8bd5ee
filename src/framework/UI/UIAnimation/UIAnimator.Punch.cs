/*
 * Shakes an element by an offset and then brings it back to the start value that the caller gives.
 * Each channel method acts only when its channel is enabled and the type is Punch, wraps its punch
 * tween with Tagged, and passes its local Return as the completion step. The caller's onComplete
 * hangs on the return tween, so it comes after the element is back in place. Having no id, that
 * return is out of reach of StopAnimations.
 */
namespace Orvel.UI.Animation;

// The channels of a punch. Each ends with a short return to the start value, untagged and on game time.
public static partial class UIAnimator
{
    /// <summary>
    /// Comes on top of the punch itself: a delay of 0.1 and a duration of 0.4 reach onComplete
    /// after about 0.55 seconds at normal game speed.
    /// </summary>
    private const float PunchReturnSeconds = 0.05f;

    public static void MovePunch(
        RectTransform target, UIAnimation animation, Vector3 startValue, Action? onStart = null, Action? onComplete = null)
    {
        if (animation.Move.Enabled && animation.AnimationType == AnimationType.Punch)
        {
            Tagged(MovePunchTween(target, animation), target, animation, AnimationAction.Move, onStart, Return);
        }

        void Return() => target.TweenAnchoredPosition(startValue.AsVector2(), PunchReturnSeconds).OnComplete(onComplete);
    }

    public static void RotatePunch(
        RectTransform target, UIAnimation animation, Vector3 startValue, Action? onStart = null, Action? onComplete = null)
    {
        if (animation.Rotate.Enabled && animation.AnimationType == AnimationType.Punch)
        {
            Tagged(RotatePunchTween(target, animation), target, animation, AnimationAction.Rotate, onStart, Return);
        }

        void Return() => target.TweenLocalRotation(startValue, PunchReturnSeconds).OnComplete(onComplete);
    }

    public static void ScalePunch(
        RectTransform target, UIAnimation animation, Vector3 startValue, Action? onStart = null, Action? onComplete = null)
    {
        if (animation.Scale.Enabled && animation.AnimationType == AnimationType.Punch)
        {
            Tagged(ScalePunchTween(target, animation), target, animation, AnimationAction.Scale, onStart, Return);
        }

        void Return() => target.TweenScale(startValue, PunchReturnSeconds).OnComplete(onComplete);
    }

    public static Tween MovePunchTween(RectTransform target, UIAnimation animation)
    {
        var move = animation.Move;
        return target.PunchAnchoredPosition(move.By.AsVector2(), move.Duration, move.Vibrato, move.Elasticity)
            .Delayed(move.StartDelay)
            .Unscaled();
    }

    public static Tween RotatePunchTween(RectTransform target, UIAnimation animation)
    {
        var rotate = animation.Rotate;
        return target.PunchRotation(rotate.By, rotate.Duration, rotate.Vibrato, rotate.Elasticity)
            .Delayed(rotate.StartDelay)
            .Unscaled();
    }

    public static Tween ScalePunchTween(RectTransform target, UIAnimation animation)
    {
        var scale = animation.Scale;
        // By is an offset here, so a Z of zero leaves the depth scale alone; the 1 that Flat sets
        // suits whole scales only.
        return target.PunchScale(scale.By with { Z = 0f }, scale.Duration, scale.Vibrato, scale.Elasticity)
            .Delayed(scale.StartDelay)
            .Unscaled();
    }
}

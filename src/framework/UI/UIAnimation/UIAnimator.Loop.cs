/*
 * Builds each loop channel from two tagged sequences: a lead-in to the near end, and a paused
 * swing to the far end that the lead-in starts when it completes. A channel does nothing, and
 * raises no callback, unless it is enabled and the animation is of type Loop. Both sequences carry
 * the same id, so stopping or rewinding the loop by id reaches the two of them. StartDelay is set
 * on the lead-in only, so the swing itself has no delay.
 */
namespace Orvel.UI.Animation;

// The channels of a loop: the element glides to one end in half a duration, then swings between the two.
public static partial class UIAnimator
{
    /// <summary>
    /// From the start value a move covers By in the lead-in and twice By in the swing, so half the
    /// time keeps the average speed equal. With By 10 and Duration 2, that is 10 units in 1 second,
    /// then 20 units in 2.
    /// </summary>
    private const float LeadInShare = 0.5f;

    public static void MoveLoop(
        RectTransform target, UIAnimation animation, Vector3 startValue, Action? onStart = null, Action? onComplete = null)
    {
        if (!animation.Move.Enabled || animation.AnimationType != AnimationType.Loop)
        {
            return;
        }

        var near = MoveLoopPositionA(animation, startValue);
        var swing = MoveLoopTween(target, animation, startValue);
        // The swing names only its far end and relies on the lead-in to bring the element to the
        // near one. It is therefore built first but held, and its Play is handed to the lead-in as
        // the completion step.
        var loop = PausedLoop(swing, target, animation, animation.Move, AnimationAction.Move, onComplete);
        var leadIn = target.TweenAnchoredPosition(near.AsVector2(), animation.Move.Duration * LeadInShare);
        // The caller's onStart belongs to the lead-in, while onComplete went to the swing above.
        Tagged(leadIn.Delayed(animation.Move.StartDelay), target, animation, AnimationAction.Move, onStart, loop.Play);
    }

    public static void RotateLoop(
        RectTransform target, UIAnimation animation, Vector3 startValue, Action? onStart = null, Action? onComplete = null)
    {
        if (!animation.Rotate.Enabled || animation.AnimationType != AnimationType.Loop)
        {
            return;
        }

        var near = RotateLoopRotationA(animation, startValue);
        var swing = RotateLoopTween(target, animation, startValue);
        var loop = PausedLoop(swing, target, animation, animation.Rotate, AnimationAction.Rotate, onComplete);
        // Uses the same RotateMode as the swing, so both read their angles in the same way.
        var leadIn = target.TweenLocalRotation(near, animation.Rotate.Duration * LeadInShare, animation.Rotate.RotateMode);
        Tagged(leadIn.Delayed(animation.Rotate.StartDelay), target, animation, AnimationAction.Rotate, onStart, loop.Play);
    }

    /// <summary>
    /// Takes no start value, unlike a move or a rotation: scale and fade swing between the
    /// descriptor's own From and To, not around a resting value.
    /// </summary>
    public static void ScaleLoop(RectTransform target, UIAnimation animation, Action? onStart = null, Action? onComplete = null)
    {
        if (!animation.Scale.Enabled || animation.AnimationType != AnimationType.Loop)
        {
            return;
        }

        // Writes the flattened ends back into the caller's animation. The lead-in below reads From
        // directly, so without this step it would also tween Z.
        animation.Scale.From = Flat(animation.Scale.From);
        animation.Scale.To = Flat(animation.Scale.To);
        var swing = ScaleLoopTween(target, animation);
        var loop = PausedLoop(swing, target, animation, animation.Scale, AnimationAction.Scale, onComplete);
        var leadIn = target.TweenScale(animation.Scale.From, animation.Scale.Duration * LeadInShare);
        Tagged(leadIn.Delayed(animation.Scale.StartDelay), target, animation, AnimationAction.Scale, onStart, loop.Play);
    }

    public static void FadeLoop(RectTransform target, UIAnimation animation, Action? onStart = null, Action? onComplete = null)
    {
        if (!animation.Fade.Enabled || animation.AnimationType != AnimationType.Loop)
        {
            return;
        }

        // Clamped values are stored in the animation too: a From of -0.2 stays 0 and a To of 1.4
        // stays 1 after the call.
        animation.Fade.From = ClampAlpha(animation.Fade.From);
        animation.Fade.To = ClampAlpha(animation.Fade.To);
        var swing = FadeLoopTween(target, animation);
        var loop = PausedLoop(swing, target, animation, animation.Fade, AnimationAction.Fade, onComplete);
        var leadIn = GroupOf(target).TweenAlpha(animation.Fade.From, animation.Fade.Duration * LeadInShare);
        Tagged(leadIn.Delayed(animation.Fade.StartDelay), target, animation, AnimationAction.Fade, onStart, loop.Play);
    }

    /// <summary>
    /// A and B lie at equal distances on either side of the start value: a start X of 100 with By
    /// 20 gives 80 and 120.
    /// </summary>
    public static Vector3 MoveLoopPositionA(UIAnimation animation, Vector3 startValue) => startValue - animation.Move.By;

    public static Vector3 MoveLoopPositionB(UIAnimation animation, Vector3 startValue) => startValue + animation.Move.By;

    /// <summary>
    /// Angles are subtracted axis by axis without wrapping, so a start of 10 with By 15 gives -5,
    /// and B gives 25.
    /// </summary>
    public static Vector3 RotateLoopRotationA(UIAnimation animation, Vector3 startValue) => startValue - animation.Rotate.By;

    public static Vector3 RotateLoopRotationB(UIAnimation animation, Vector3 startValue) => startValue + animation.Rotate.By;

    public static Tween MoveLoopTween(RectTransform target, UIAnimation animation, Vector3 startValue) =>
        target.TweenAnchoredPosition(MoveLoopPositionB(animation, startValue).AsVector2(), animation.Move.Duration)
            .Looped(animation.Move.NumberOfLoops, animation.Move.LoopType)
            .Eased(animation.Move.Ease, animation.Move.OverShot)
            .Unscaled();

    public static Tween RotateLoopTween(RectTransform target, UIAnimation animation, Vector3 startValue) =>
        target.TweenLocalRotation(RotateLoopRotationB(animation, startValue), animation.Rotate.Duration, animation.Rotate.RotateMode)
            .Looped(animation.Rotate.NumberOfLoops, animation.Rotate.LoopType)
            .Eased(animation.Rotate.Ease)
            .Unscaled();

    public static Tween ScaleLoopTween(RectTransform target, UIAnimation animation) =>
        target.TweenScale(Flat(animation.Scale.To), animation.Scale.Duration)
            .Looped(animation.Scale.NumberOfLoops, animation.Scale.LoopType)
            .Eased(animation.Scale.Ease, animation.Scale.OverShot)
            .Unscaled();

    public static Tween FadeLoopTween(RectTransform target, UIAnimation animation) =>
        GroupOf(target).TweenAlpha(ClampAlpha(animation.Fade.To), animation.Fade.Duration)
            .Looped(animation.Fade.NumberOfLoops, animation.Fade.LoopType)
            .Eased(animation.Fade.Ease)
            .Unscaled();

    /// <summary>
    /// Ties onEnd to the kill as well as to completion, so that a loop stopped before its end still
    /// reports to the caller. T is inferred from the descriptor, which supplies only the loop
    /// settings here.
    /// </summary>
    private static Sequence PausedLoop<T>(
        Tween swing, RectTransform target, UIAnimation animation, TweenDescriptor<T> descriptor, AnimationAction channel,
        Action? onEnd)
        where T : struct =>
        Tagged(swing, target, animation, channel, onStart: null, onEnd)
            .Looped(descriptor.NumberOfLoops, descriptor.LoopType)
            .OnKill(onEnd)
            .Paused();
}

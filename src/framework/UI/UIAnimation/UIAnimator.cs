/*
 * Names, stops, rewinds and wraps the tweens that the channel methods build. Tagged puts a tween
 * into a sequence whose id comes from GetTweenId, and StopAnimations and ResetAnimations form the
 * same ids again for each channel, so no list of running tweens is kept here. The two sides meet
 * only in that id, and both must go on using GetTweenId.
 */
using System.Globalization;

namespace Orvel.UI.Animation;

/// <summary>Turns a <see cref="UIAnimation"/> into real-time tweens, each tagged with its target, moment and channel.</summary>
public static partial class UIAnimator
{
    private static readonly AnimationAction[] Channels = Enum.GetValues<AnimationAction>();

    /// <summary>
    /// A target with instance id 42 gives "42-Show-Move" for the move of a show. The invariant
    /// culture keeps the number's form the same on every machine.
    /// </summary>
    public static string GetTweenId(RectTransform target, AnimationType animationType, AnimationAction action) =>
        string.Create(CultureInfo.InvariantCulture, $"{target.InstanceId}-{animationType}-{action}");

    public static void StopAnimations(RectTransform? target, AnimationType animationType, bool complete = true)
    {
        if (!target.Exists())
        {
            return;
        }

        foreach (var channel in Channels)
        {
            Tweens.KillById(GetTweenId(target, animationType, channel), complete);
        }
    }

    /// <summary>Rewinds the target's tweens of one moment and leaves them paused.</summary>
    public static void ResetAnimations(RectTransform target, AnimationType animationType, bool includeDelay = true)
    {
        foreach (var channel in Channels)
        {
            Tweens.RewindById(GetTweenId(target, animationType, channel), includeDelay);
        }
    }

    public static void ResetCanvasGroup(RectTransform? target, bool interactable = true, bool blocksRaycasts = true)
    {
        // Only resets a group that is already there, whereas GroupOf adds a missing one.
        if (target.Exists() && target.Find<CanvasGroup>() is { } group)
        {
            group.Interactable = interactable;
            group.BlocksPointer = blocksRaycasts;
        }
    }

    private static Sequence Tagged(
        Tween tween, RectTransform target, UIAnimation animation, AnimationAction channel, Action? onStart, Action? onComplete) =>
        Tweens.Sequence()
            .Then(tween)
            .WithId(GetTweenId(target, animation.AnimationType, channel))
            .Unscaled()
            .OnStart(onStart)
            .OnComplete(onComplete);

    private static CanvasGroup GroupOf(RectTransform target) => target.FindOrAdd<CanvasGroup>();

    private static Vector3 Flat(Vector3 scale) => scale with { Z = 1f };

    private static float ClampAlpha(float alpha) => Math.Clamp(alpha, 0f, 1f);
}

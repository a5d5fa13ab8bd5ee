/*
 * Holds four tween descriptors, one per channel, under a single animation type, and derives from
 * them whether anything is enabled, when the first channel starts and when the last one ends.
 * Reset builds new descriptors for a type, while the longer constructor stores the ones it is
 * given. The derived values are worked out again at each read, so a changed channel shows in them
 * at once.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvel.UI.Animation;

/// <summary>The move, rotation, scale and fade that together make one moment of an element's animation.</summary>
public sealed class UIAnimation
{
    /// <summary>
    /// Makes a disabled channel lose each MathF.Min in StartDelay: with only Fade enabled, at a
    /// delay of 0.3, the result is 0.3 and not 10000.
    /// </summary>
    private const float DelayOfDisabledChannel = 10000f;

    [Field] public TweenMove Move;
    [Field] public TweenRotate Rotate;
    [Field] public TweenScale Scale;
    [Field] public TweenFade Fade;
    [Field] public AnimationType AnimationType;

    public UIAnimation(AnimationType animationType)
    {
        Reset(animationType);
    }

    public UIAnimation(AnimationType animationType, TweenMove move, TweenRotate rotate, TweenScale scale, TweenFade fade)
    {
        AnimationType = animationType;
        Move = move;
        Rotate = rotate;
        Scale = scale;
        Fade = fade;
    }

    public bool Enabled => Move.Enabled || Rotate.Enabled || Scale.Enabled || Fade.Enabled;

    /// <summary>When the first enabled channel starts to move.</summary>
    public float StartDelay =>
        Enabled ? MathF.Min(MathF.Min(StartOf(Move), StartOf(Rotate)), MathF.Min(StartOf(Scale), StartOf(Fade))) : 0f;

    /// <summary>When the last enabled channel comes to rest.</summary>
    public float TotalDuration => MathF.Max(MathF.Max(EndOf(Move), EndOf(Rotate)), MathF.Max(EndOf(Scale), EndOf(Fade)));

    /// <summary>
    /// MemberNotNull lets the short constructor leave the four fields to this method without a
    /// nullable warning.
    /// </summary>
    [MemberNotNull(nameof(Move), nameof(Rotate), nameof(Scale), nameof(Fade))]
    public void Reset(AnimationType animationType)
    {
        AnimationType = animationType;
        Move = new TweenMove(animationType);
        Rotate = new TweenRotate(animationType);
        Scale = new TweenScale(animationType);
        Fade = new TweenFade(animationType);
    }

    public UIAnimation Copy() => new(AnimationType, Move.Copy(), Rotate.Copy(), Scale.Copy(), Fade.Copy());

    private static float StartOf<T>(TweenDescriptor<T> channel)
        where T : struct => channel.Enabled ? channel.StartDelay : DelayOfDisabledChannel;

    private static float EndOf<T>(TweenDescriptor<T> channel)
        where T : struct => channel.Enabled ? channel.TotalDuration : 0f;
}

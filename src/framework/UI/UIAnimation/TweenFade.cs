/*
 * Holds the settings of a fade, filled by the full constructor or by Reset, which the short
 * constructor calls.
 */
namespace Orvel.UI.Animation;

/// <summary>Describes how the alpha of an element's canvas group is animated.</summary>
public sealed class TweenFade : TweenDescriptor<float>
{
    public TweenFade(AnimationType animationType)
    {
        Reset(animationType);
    }

    public TweenFade(
        AnimationType animationType, bool enabled, float from, float to, float by, bool useCustomFromAndTo,
        int numberOfLoops, LoopType loopType, Ease ease, float startDelay, float duration)
        : base(animationType, enabled, from, to, by, useCustomFromAndTo, numberOfLoops, loopType, ease, startDelay, duration)
    {
    }

    public override void Reset(AnimationType animationType)
    {
        base.Reset(animationType);
        // Has to follow the base reset, which sets By to 0.
        By = 0.5f;
    }

    /// <summary>
    /// From, To and By are values, so changing them on the copy leaves the source alone.
    /// </summary>
    public TweenFade Copy() => (TweenFade)MemberwiseClone();
}

/*
 * Adds spring and overshoot settings to the shared tween settings. Unlike the move and rotate
 * channels, its Reset also replaces the shared From, To, By and Duration.
 */
namespace Orvel.UI.Animation;

/// <summary>Describes how an element's local scale is animated.</summary>
public sealed class TweenScale : TweenDescriptor<Vector3>
{
    [Field] public int Vibrato;
    [Field] public float Elasticity;
    [Field] public float OverShot;

    public TweenScale(AnimationType animationType)
    {
        Reset(animationType);
    }

    public TweenScale(
        AnimationType animationType, bool enabled, Vector3 from, Vector3 to, Vector3 by, bool useCustomFromAndTo,
        int vibrato, float elasticity, int numberOfLoops, LoopType loopType, Ease ease, float overShot, float startDelay,
        float duration)
        : base(animationType, enabled, from, to, by, useCustomFromAndTo, numberOfLoops, loopType, ease, startDelay, duration)
    {
        Vibrato = vibrato;
        Elasticity = elasticity;
        OverShot = overShot;
    }

    public override void Reset(AnimationType animationType)
    {
        // Must run first, or it would overwrite the values below with zero vectors and a duration
        // of 1 second.
        base.Reset(animationType);
        // From and To take effect only once UseCustomFromAndTo is set, which the base has just
        // cleared. Both keep z at 1, so only width and height differ between them.
        From = new Vector3(0.7f, 0.7f, 1f);
        To = new Vector3(1.2f, 1.2f, 1f);
        By = new Vector3(0.1f, 0.1f, 1f);
        Vibrato = 5;
        Elasticity = 1f;
        OverShot = 0f;
        Duration = 0.3f;
    }

    public TweenScale Copy() => (TweenScale)MemberwiseClone();
}

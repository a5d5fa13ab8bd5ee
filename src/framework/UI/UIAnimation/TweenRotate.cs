/*
 * Adds spring settings and a rotate mode to the shared tween settings. Reset gives the defaults,
 * with the channel off and all angles zero, and the short constructor relies on it for every field
 * but the animation type it passes in.
 */
namespace Orvel.UI.Animation;

/// <summary>Describes how an element's local rotation, in degrees, is animated.</summary>
public sealed class TweenRotate : TweenDescriptor<Vector3>
{
    [Field] public int Vibrato;
    [Field] public float Elasticity;
    [Field] public RotateMode RotateMode;

    public TweenRotate(AnimationType animationType)
    {
        Reset(animationType);
    }

    /// <summary>Sets every field. The curve is not kept: a rotation follows its ease.</summary>
    public TweenRotate(
        AnimationType animationType, bool enabled, Vector3 from, Vector3 to, Vector3 by, bool useCustomFromAndTo,
        int vibrato, float elasticity, int numberOfLoops, LoopType loopType, RotateMode rotateMode, Ease ease, Curve? curve,
        float startDelay, float duration)
        : base(animationType, enabled, from, to, by, useCustomFromAndTo, numberOfLoops, loopType, ease, startDelay, duration)
    {
        Vibrato = vibrato;
        Elasticity = elasticity;
        RotateMode = rotateMode;
    }

    public override void Reset(AnimationType animationType)
    {
        base.Reset(animationType);
        // Twice the 5 that the move and scale channels start with, so a default changed there does
        // not carry over to here.
        Vibrato = 10;
        Elasticity = 1f;
        RotateMode = RotateMode.Full;
    }

    public TweenRotate Copy() => (TweenRotate)MemberwiseClone();
}

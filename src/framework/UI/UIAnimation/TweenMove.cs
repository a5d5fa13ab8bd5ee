/*
 * Adds a direction, a custom position and spring settings to the shared tween settings. The short
 * constructor fills everything through Reset and leaves the channel switched off, while the long
 * one takes each value from the caller.
 */
namespace Orvel.UI.Animation;

/// <summary>Describes how an element's anchored position is animated.</summary>
public sealed class TweenMove : TweenDescriptor<Vector3>
{
    [Field] public int Vibrato;
    [Field] public float Elasticity;
    [Field] public Direction Direction;
    [Field] public Vector3 CustomPosition;
    [Field] public float OverShot;

    public TweenMove(AnimationType animationType)
    {
        Reset(animationType);
    }

    /// <summary>
    /// Here useCustomFromAndTo comes before from, to and by, unlike in the other channels, and is
    /// put back in the base's order below.
    /// </summary>
    public TweenMove(
        AnimationType animationType, bool enabled, bool useCustomFromAndTo, Vector3 from, Vector3 to, Vector3 by,
        int vibrato, float elasticity, int numberOfLoops, LoopType loopType, Direction direction, Vector3 customPosition,
        Ease ease, float overShot, float startDelay, float duration)
        : base(animationType, enabled, from, to, by, useCustomFromAndTo, numberOfLoops, loopType, ease, startDelay, duration)
    {
        Vibrato = vibrato;
        Elasticity = elasticity;
        Direction = direction;
        CustomPosition = customPosition;
        OverShot = overShot;
    }

    public override void Reset(AnimationType animationType)
    {
        // The base leaves From, To and By at zero, and only this channel's own fields are set
        // after it.
        base.Reset(animationType);
        Vibrato = 5;
        Elasticity = 1f;
        Direction = Direction.Left;
        CustomPosition = Vector3.Zero;
        OverShot = 0f;
    }

    public TweenMove Copy() => (TweenMove)MemberwiseClone();
}

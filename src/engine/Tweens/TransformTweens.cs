/*
 * Starts tweens on a transform: a method wraps its position, scale or angles in a property that
 * can be read and written, then makes the kind of tween that fits, be it a plain value, a turn, a
 * jump, a punch or a shake. The tween base class adds itself to the running list in its
 * constructor, so the call alone starts the tween, and options can be chained onto the result. A
 * negative duration becomes 0 there, which puts the tween at its end on its first move.
 */
using static Cinderline.Engine.AxisProperty;

namespace Cinderline.Engine;

/// <summary>The tweens that move, turn and scale a transform.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Internal, unlike the two below, so other code in the assembly can use the same default.
    /// </summary>
    internal const int DefaultSwings = 10;
    private const int DefaultJolts = 10;
    private const float DefaultRandomness = 90f;

    extension(Transform transform)
    {
        public ValueTween TweenPosition(Vector3 to, float seconds) => new(PositionOf(transform), to.AsVector4(), seconds);

        // The property carries the whole world position, and Y tells TweenAxis which part of it
        // the goal is for.
        public ValueTween TweenY(float to, float seconds) => TweenAxis(PositionOf(transform), Y, to, seconds);

        public ValueTween TweenLocalPosition(Vector3 to, float seconds) => new(LocalPositionOf(transform), to.AsVector4(), seconds);

        public ValueTween TweenLocalX(float to, float seconds) => TweenAxis(LocalPositionOf(transform), X, to, seconds);

        public ValueTween TweenLocalY(float to, float seconds) => TweenAxis(LocalPositionOf(transform), Y, to, seconds);

        // Works on LocalScale, so the scale of a parent still multiplies what is seen.
        public ValueTween TweenScale(Vector3 to, float seconds) => new(ScaleOf(transform), to.AsVector4(), seconds);

        // One number goes to all three axes, z included: 2 becomes the goal (2, 2, 2).
        public ValueTween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        public ValueTween TweenScaleX(float to, float seconds) => TweenAxis(ScaleOf(transform), X, to, seconds);

        public ValueTween TweenScaleY(float to, float seconds) => TweenAxis(ScaleOf(transform), Y, to, seconds);

        // World angles count only for Shortest and Full. In the adding modes Turn leaves the
        // property out, so this makes the same tween as TweenLocalRotation.
        public ValueTween TweenRotation(Vector3 angles, float seconds, RotateMode mode = RotateMode.Shortest) =>
            Turn(transform, AnglesOf(transform), angles, seconds, mode);

        public ValueTween TweenLocalRotation(Vector3 angles, float seconds, RotateMode mode = RotateMode.Shortest) =>
            Turn(transform, LocalAnglesOf(transform), angles, seconds, mode);

        /// <summary>Turns to the world rotation (0, 0, <paramref name="degrees"/>).</summary>
        public ValueTween TweenAngle(float degrees, float seconds, RotateMode mode = RotateMode.Shortest) =>
            transform.TweenRotation(new Vector3(0f, 0f, degrees), seconds, mode);

        /// <summary>Turns to the local rotation (0, 0, <paramref name="degrees"/>).</summary>
        public ValueTween TweenLocalAngle(float degrees, float seconds, RotateMode mode = RotateMode.Shortest) =>
            transform.TweenLocalRotation(new Vector3(0f, 0f, degrees), seconds, mode);

        /// <summary>Hops to a world position, <paramref name="height"/> above the straight way.</summary>
        public ValueTween Jump(Vector3 to, float height, int jumps, float seconds) =>
            new JumpTween(PositionOf(transform), to, height, jumps, seconds);

        // Start and goal are both in the parent's space, so the hop is carried along when the
        // parent moves.
        public ValueTween JumpLocal(Vector3 to, float height, int jumps, float seconds) =>
            new JumpTween(LocalPositionOf(transform), to, height, jumps, seconds);

        /// <summary>Swings by <paramref name="by"/> and back; the elasticity says how far it swings to the other side.</summary>
        public Tween PunchRotation(Vector3 by, float seconds, int swings = DefaultSwings, float elasticity = 1f) =>
            new PunchTween(LocalAnglesOf(transform), by, seconds, swings, elasticity);

        // Takes an amount to swing by, where TweenScale takes a goal: to pulse an object of scale
        // 1 up to 1.2, pass 0.2 on each axis.
        public Tween PunchScale(Vector3 by, float seconds, int swings = DefaultSwings, float elasticity = 1f) =>
            new PunchTween(ScaleOf(transform), by, seconds, swings, elasticity);

        /// <summary>Each jolt goes opposite to the one before, give or take <paramref name="randomness"/> degrees.</summary>
        public Tween ShakePosition(
            Vector3 strength, float seconds, int jolts = DefaultJolts, float randomness = DefaultRandomness, bool fadeOut = true) =>
            new ShakeTween(LocalPositionOf(transform), strength, seconds, jolts, randomness, fadeOut);

        /// <summary>Shakes along x and y.</summary>
        public Tween ShakePosition(
            float strength, float seconds, int jolts = DefaultJolts, float randomness = DefaultRandomness, bool fadeOut = true) =>
            transform.ShakePosition(new Vector3(strength, strength, 0f), seconds, jolts, randomness, fadeOut);

        // Jolts the local angles, as PunchRotation does, so the shake turns along with the parent.
        public Tween ShakeRotation(
            Vector3 degrees, float seconds, int jolts = DefaultJolts, float randomness = DefaultRandomness, bool fadeOut = true) =>
            new ShakeTween(LocalAnglesOf(transform), degrees, seconds, jolts, randomness, fadeOut);

        /// <summary>Shakes about z.</summary>
        public Tween ShakeRotation(
            float degrees, float seconds, int jolts = DefaultJolts, float randomness = DefaultRandomness, bool fadeOut = true) =>
            transform.ShakeRotation(new Vector3(0f, 0f, degrees), seconds, jolts, randomness, fadeOut);
    }

    /// <summary>
    /// For Shortest and Full the angles are a goal, reached through the property; the last argument
    /// is true only for Shortest. Any other mode takes the angles as an amount to add and works on
    /// the transform itself, so the property goes unused. AddAboutOwnAxes sets aboutOwnAxes, and a
    /// mode added to the enum later would land in this branch with it false.
    /// </summary>
    private static ValueTween Turn(Transform transform, ITweenProperty property, Vector3 angles, float seconds, RotateMode mode) =>
        mode switch
        {
            RotateMode.Shortest or RotateMode.Full => new TurnTween(property, angles, seconds, mode == RotateMode.Shortest),
            _ => new AddedTurnTween(transform, angles, seconds, aboutOwnAxes: mode == RotateMode.AddAboutOwnAxes),
        };

    /// <summary>
    /// Values travel as Vector4, so that one property type serves vectors and single numbers alike;
    /// the setter drops the fourth part. It assigns x, y and z together, so a write replaces the
    /// whole position. The lambdas are static and get the transform as an argument, which keeps
    /// them from capturing anything.
    /// </summary>
    private static TargetProperty<Transform> PositionOf(Transform transform) =>
        new(transform, static t => t.Position.AsVector4(), static (t, value) => t.Position = value.AsVector3());

    /// <summary>
    /// Relative to the parent; jumps and shakes that use it leave the world position to follow.
    /// </summary>
    private static TargetProperty<Transform> LocalPositionOf(Transform transform) =>
        new(transform, static t => t.LocalPosition.AsVector4(), static (t, value) => t.LocalPosition = value.AsVector3());

    private static TargetProperty<Transform> ScaleOf(Transform transform) =>
        new(transform, static t => t.LocalScale.AsVector4(), static (t, value) => t.LocalScale = value.AsVector3());

    /// <summary>
    /// World angles, used by TweenRotation alone.
    /// </summary>
    private static TargetProperty<Transform> AnglesOf(Transform transform) =>
        new(transform, static t => t.Angles.AsVector4(), static (t, value) => t.Angles = value.AsVector3());

    /// <summary>
    /// Shared by the local turns, the punch and the shake.
    /// </summary>
    private static TargetProperty<Transform> LocalAnglesOf(Transform transform) =>
        new(transform, static t => t.LocalAngles.AsVector4(), static (t, value) => t.LocalAngles = value.AsVector3());
}

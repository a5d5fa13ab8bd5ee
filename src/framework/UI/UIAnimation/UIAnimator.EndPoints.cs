/*
 * Works out the values between which a show or a hide runs. The public Get methods pick a channel
 * and its neutral value and hand them to From or To, which choose by animation type between the
 * start value, the far end and the neutral value. The far end of a move comes from MoveFarEnd; the
 * other channels take it straight from their descriptor. These methods only read the target and
 * the animation, so the caller has to apply the result.
 */
namespace Orvel.UI.Animation;

// Where a show or a hide begins and ends.
public static partial class UIAnimator
{
    /// <summary>
    /// The far end is an argument, so it is worked out, canvas lookup included, even when From then
    /// returns another value.
    /// </summary>
    public static Vector3 GetAnimationMoveFrom(RectTransform target, UIAnimation animation, Vector3 startValue) =>
        From(animation, animation.Move, startValue, MoveFarEnd(target, animation, animation.Move.From, startValue), Vector3.Zero);

    public static Vector3 GetAnimationMoveTo(RectTransform target, UIAnimation animation, Vector3 startValue) =>
        To(animation, animation.Move, startValue, MoveFarEnd(target, animation, animation.Move.To, startValue), Vector3.Zero);

    public static Vector3 GetAnimationRotateFrom(UIAnimation animation, Vector3 startValue) =>
        From(animation, animation.Rotate, startValue, animation.Rotate.From, Vector3.Zero);

    public static Vector3 GetAnimationRotateTo(UIAnimation animation, Vector3 startValue) =>
        To(animation, animation.Rotate, startValue, animation.Rotate.To, Vector3.Zero);

    /// <summary>
    /// One is the neutral value for scale and fade, where zero would make the element vanish.
    /// </summary>
    public static Vector3 GetAnimationScaleFrom(UIAnimation animation, Vector3 startValue) =>
        From(animation, animation.Scale, startValue, animation.Scale.From, Vector3.One);

    public static Vector3 GetAnimationScaleTo(UIAnimation animation, Vector3 startValue) =>
        To(animation, animation.Scale, startValue, animation.Scale.To, Vector3.One);

    public static float GetAnimationFadeFrom(UIAnimation animation, float startValue) =>
        From(animation, animation.Fade, startValue, animation.Fade.From, 1f);

    public static float GetAnimationFadeTo(UIAnimation animation, float startValue) =>
        To(animation, animation.Fade, startValue, animation.Fade.To, 1f);

    /// <summary>The position just off the root canvas in the move's direction; zero for a target without a canvas.</summary>
    public static Vector3 GetToPositionByDirection(RectTransform target, UIAnimation animation, Vector3 startValue)
    {
        if (target.Find<Canvas>() is not { } canvas)
        {
            return Vector3.Zero;
        }

        var screen = canvas.Root.Require<RectTransform>().Size;
        // Half the canvas plus the target's size weighted by its pivot. A 1920 by 1080 canvas and
        // a 200 by 100 target with its pivot at 0.5, 0.5 give (960 + 100, 540 + 50) = (1060, 590).
        var edge = screen / 2f + target.Size * target.Pivot;
        // Left, Right, Top and Bottom keep the other axis of the start value, while the two-word
        // directions set both. With the edge above and a start of (30, 40), Left gives (-1060, 40)
        // but MiddleLeft gives (-1060, 0).
        return animation.Move.Direction switch
        {
            Direction.Left => startValue with { X = -edge.X },
            Direction.Right => startValue with { X = edge.X },
            Direction.Top => startValue with { Y = edge.Y },
            Direction.Bottom => startValue with { Y = -edge.Y },
            Direction.TopLeft => startValue with { X = -edge.X, Y = edge.Y },
            Direction.TopCenter => startValue with { X = 0f, Y = edge.Y },
            Direction.TopRight => startValue with { X = edge.X, Y = edge.Y },
            Direction.MiddleLeft => startValue with { X = -edge.X, Y = 0f },
            Direction.MiddleCenter => startValue with { X = 0f, Y = 0f },
            Direction.MiddleRight => startValue with { X = edge.X, Y = 0f },
            Direction.BottomLeft => startValue with { X = -edge.X, Y = -edge.Y },
            Direction.BottomCenter => startValue with { X = 0f, Y = -edge.Y },
            Direction.BottomRight => startValue with { X = edge.X, Y = -edge.Y },
            Direction.CustomPosition => animation.Move.CustomPosition,
            _ => Vector3.Zero,
        };
    }

    /// <summary>
    /// Turns both axes round. A centre or a custom position has no opposite and comes back as it
    /// is.
    /// </summary>
    public static Direction ReverseDirection(Direction direction) => direction switch
    {
        Direction.Left => Direction.Right,
        Direction.Right => Direction.Left,
        Direction.Top => Direction.Bottom,
        Direction.Bottom => Direction.Top,
        Direction.TopLeft => Direction.BottomRight,
        Direction.TopCenter => Direction.BottomCenter,
        Direction.TopRight => Direction.BottomLeft,
        Direction.MiddleLeft => Direction.MiddleRight,
        Direction.MiddleRight => Direction.MiddleLeft,
        Direction.BottomLeft => Direction.TopRight,
        Direction.BottomCenter => Direction.TopCenter,
        Direction.BottomRight => Direction.TopLeft,
        Direction.MiddleCenter or Direction.CustomPosition => direction,
        _ => Direction.Left,
    };

    /// <summary>
    /// With custom ends the start value, the direction and the canvas play no part.
    /// </summary>
    private static Vector3 MoveFarEnd(RectTransform target, UIAnimation animation, Vector3 custom, Vector3 startValue) =>
        animation.Move.UseCustomFromAndTo ? custom : GetToPositionByDirection(target, animation, startValue);

    // A show comes from the far end and a hide goes to it. The near end is the start value unless the channel names its own.
    private static T From<T>(UIAnimation animation, TweenDescriptor<T> channel, T start, T farEnd, T neutral)
        where T : struct => animation.AnimationType switch
        {
            // Has to be the first arm, because it overrides the type. It asks about the whole
            // animation, so a disabled move beside an enabled fade still gets its far end.
            _ when !animation.Enabled => start,
            AnimationType.Show => farEnd,
            AnimationType.Hide => channel.UseCustomFromAndTo ? channel.From : start,
            _ => neutral,
        };

    /// <summary>
    /// The mirror of From. Without custom ends and with a start alpha of 0.8, a hide whose Fade.To
    /// is 0 runs from 0.8 to 0, and a show whose Fade.From is 0 runs from 0 to 0.8.
    /// </summary>
    private static T To<T>(UIAnimation animation, TweenDescriptor<T> channel, T start, T farEnd, T neutral)
        where T : struct => animation.AnimationType switch
        {
            _ when !animation.Enabled => start,
            AnimationType.Show => channel.UseCustomFromAndTo ? channel.To : start,
            AnimationType.Hide => farEnd,
            _ => neutral,
        };
}

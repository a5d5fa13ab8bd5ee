namespace Tamber.Utils;

/// <summary>Places rectangles by the nine named points of their parent.</summary>
public static class RectTransformUtils
{
    private const float SamePointSquared = 1e-10f;

    /// <summary>Puts both anchors on the corner. A value that names no corner changes nothing.</summary>
    public static void SetAnchorCorner(RectTransform rect, Alignment corner)
    {
        if (Enum.IsDefined(corner))
        {
            rect.AnchorMax = GetAnchorMinMaxByCorner(corner);
            rect.AnchorMin = rect.AnchorMax;
        }
    }

    /// <summary>The corner that both anchors are on, or the centre for any other anchors.</summary>
    public static Alignment GetAnchorCorner(RectTransform rect)
    {
        for (var corner = Alignment.TopLeft; corner <= Alignment.BottomRight; corner++)
        {
            var point = GetAnchorMinMaxByCorner(corner);
            if (IsSamePoint(rect.AnchorMin, point) && IsSamePoint(rect.AnchorMax, point))
            {
                return corner;
            }
        }

        return Alignment.Center;
    }

    /// <summary>The corner's place as fractions of a rectangle, from its lower left.</summary>
    public static Vector2 GetAnchorMinMaxByCorner(Alignment corner) => corner switch
    {
        Alignment.TopLeft => new Vector2(0f, 1f),
        Alignment.Top => new Vector2(0.5f, 1f),
        Alignment.TopRight => new Vector2(1f, 1f),
        Alignment.Left => new Vector2(0f, 0.5f),
        Alignment.Right => new Vector2(1f, 0.5f),
        Alignment.BottomLeft => new Vector2(0f, 0f),
        Alignment.Bottom => new Vector2(0.5f, 0f),
        Alignment.BottomRight => new Vector2(1f, 0f),
        _ => new Vector2(0.5f, 0.5f),
    };

    /// <summary>The world point in the target's plane that shows where the source does. An overlay has no camera.</summary>
    public static Vector3 ConvertPositionBetweenTwoRectTransform(
        RectTransform source, Camera? sourceCamera, RectTransform target, Camera? targetCamera)
    {
        var screenPoint = sourceCamera?.WorldToScreen(source.Position) ?? source.Position.XY;
        return (targetCamera?.ScreenToWorld(screenPoint) ?? screenPoint).WithZ(target.Position.Z);
    }

    /// <summary>The nearest position, measured from the canvas's centre, at which all of the rectangle is inside it.</summary>
    public static Vector3 KeepFullyOnScreen(RectTransform rect, RectTransform canvas, Vector3 position)
    {
        var room = (canvas.SizeDelta - rect.SizeDelta) / 2f;
        return new Vector3(Limit(position.X, room.X), Limit(position.Y, room.Y), position.Z);

        // Not Math.Clamp, which throws for a rectangle that is larger than the canvas.
        static float Limit(float value, float room) => value < -room ? -room : MathF.Min(value, room);
    }

    internal static bool IsSamePoint(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SamePointSquared;
}

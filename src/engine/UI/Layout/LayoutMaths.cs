namespace Cinderline.Engine;

/// <summary>Lets layout be written once for both axes.</summary>
internal static class LayoutMaths
{
    private const int PlacesPerRow = 3;

    public static float Along(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };

    /// <summary>The share of the spare room that goes before the content, counted from the left or from the top.</summary>
    public static float Along(this Alignment alignment, Axis axis) =>
        (axis == Axis.Horizontal ? (int)alignment % PlacesPerRow : (int)alignment / PlacesPerRow) * 0.5f;
}

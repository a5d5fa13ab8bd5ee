namespace Cinderline.Engine;

/// <summary>A pair of whole numbers: a grid cell, or a size in pixels.</summary>
public record struct Int2(int X, int Y)
{
    public static Int2 operator +(Int2 a, Int2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Int2 operator -(Int2 a, Int2 b) => new(a.X - b.X, a.Y - b.Y);

    public readonly Vector2 ToVector2() => new(X, Y);
}

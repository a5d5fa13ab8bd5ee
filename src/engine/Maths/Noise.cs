namespace Cinderline.Engine;

/// <summary>Smooth gradient noise that is the same in every run.</summary>
public static class Noise
{
    /// <summary>Stretches the raw range of 2D gradient noise, ±√½, to ±½.</summary>
    private const float Spread = 0.70710678f;

    /// <summary>A value from 0 to 1 that changes about once for each unit of distance.</summary>
    public static float Perlin(float x, float y)
    {
        var column = (int)MathF.Floor(x);
        var row = (int)MathF.Floor(y);
        var u = x - column;
        var v = y - row;
        var below = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1f, v), Smooth(u));
        var above = float.Lerp(Slope(column, row + 1, u, v - 1f), Slope(column + 1, row + 1, u - 1f, v - 1f), Smooth(u));
        return 0.5f + float.Lerp(below, above, Smooth(v)) * Spread;
    }

    private static float Smooth(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Slope(int column, int row, float dx, float dy)
    {
        var hash = unchecked((uint)column * 0x9E3779B1u ^ (uint)row * 0x85EBCA77u);
        hash = unchecked((hash ^ hash >> 15) * 0x2C1B3C6Du);
        return Vector2.Dot(Vectors.FromAngle((hash >> 8) % 360u), new Vector2(dx, dy));
    }
}

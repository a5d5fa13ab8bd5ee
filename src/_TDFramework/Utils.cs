namespace TD;

/// <summary>The arithmetic of aiming, throwing and stats.</summary>
public static class Utils
{
    /// <summary>
    /// The rotation that points a picture along a direction; a negative <paramref name="scaleX"/> means it is mirrored.
    /// </summary>
    public static Quaternion RotateToDirection(Vector2 direction, float scaleX) =>
        Rotations.AboutZ(scaleX < 0f ? direction.Angle + 180f : direction.Angle);

    public static float RotateTowards(float dx, float dy) => new Vector2(dx, dy).Angle;

    /// <summary>
    /// A point of the arc that is <paramref name="height"/> above the straight line when <paramref name="t"/> is one half.
    /// </summary>
    public static Vector3 CalculateParabola(Vector3 start, Vector3 end, float height, float t)
    {
        var point = Vector3.Lerp(start, end, Scalar.Clamp01(t));
        point.Y += (1f - 4f * (t - 0.5f) * (t - 0.5f)) * height;
        return point;
    }

    /// <summary>Clamps each axis. Where the bounds are the wrong way round, the lower one is tried first.</summary>
    internal static Vector2 KeepBetween(Vector2 point, Vector2 min, Vector2 max) =>
        new(point.X < min.X ? min.X : MathF.Min(point.X, max.X), point.Y < min.Y ? min.Y : MathF.Min(point.Y, max.Y));

    /// <summary>The form that most stats take: a base, raised by a fraction of itself and then by a flat amount.</summary>
    internal static float Boosted(float value, float addPercent, float addValue) => addValue + value * (1f + addPercent);

    internal static double Boosted(double value, float addPercent, double addValue) => addValue + value * (1d + addPercent);
}

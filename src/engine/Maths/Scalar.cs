namespace Cinderline.Engine;

/// <summary>Everyday arithmetic on single numbers and on angles in degrees.</summary>
public static class Scalar
{
    public const float FullTurn = 360f;
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Blends from <paramref name="from"/> to <paramref name="to"/>, never past either.</summary>
    public static float Lerp(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    /// <summary>Where the value lies between the two ends, from 0 to 1; 0 when the ends are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Eases a fraction from 0 to 1 so that it sets off and arrives gently.</summary>
    public static float SmoothStep(float fraction) => fraction * fraction * (3f - 2f * fraction);

    public static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    /// <summary>Wraps the value into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? MathF.Max(wrapped, 0f) : 0f;
    }

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float AngleBetween(float from, float to)
    {
        var turn = Wrap(to - from, FullTurn);
        return turn > 180f ? turn - FullTurn : turn;
    }

    /// <summary>Rounds half to even, as every number shown to the player is.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);
}

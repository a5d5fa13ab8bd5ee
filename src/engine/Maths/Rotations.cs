namespace Cinderline.Engine;

/// <summary>Converts between rotations and angles in degrees, which apply about z, then x, then y.</summary>
public static class Rotations
{
    /// <summary>Past this sine of the x angle, turning about y and about z are the same motion.</summary>
    private const float PoleSine = 0.999999f;

    public static Quaternion AboutZ(float degrees)
    {
        var half = Vectors.FromAngle(degrees * 0.5f);
        return new Quaternion(0f, 0f, half.Y, half.X);
    }

    public static Quaternion FromAngles(Vector3 degrees)
    {
        var radians = degrees * Scalar.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The rotation's three angles, each in [0, 360).</summary>
    public static Vector3 ToAngles(this Quaternion q)
    {
        var sine = 2f * (q.W * q.X - q.Y * q.Z);
        if (MathF.Abs(sine) > PoleSine)
        {
            return new Vector3(sine > 0f ? 90f : 270f, ToDegrees(2f * MathF.Atan2(q.Y, q.W)), 0f);
        }

        return new Vector3(
            ToDegrees(MathF.Asin(sine)),
            ToDegrees(MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y))),
            ToDegrees(MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z))));
    }

    private static float ToDegrees(float radians) => Scalar.Wrap(radians * Scalar.RadiansToDegrees, 360f);
}

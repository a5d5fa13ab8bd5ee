namespace Cinderline.Engine;

/// <summary>What a 2D game needs of the base library's vectors beyond their own members. Angles are degrees.</summary>
public static class Vectors
{
    /// <summary>A vector shorter than this has no direction.</summary>
    private const float ShortestDirection = 1e-5f;

    /// <summary>The unit vector at an angle counter-clockwise from the x axis.</summary>
    public static Vector2 FromAngle(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return new Vector2(cos, sin);
    }

    extension(Vector2 vector)
    {
        /// <summary>The vector at length 1, or zero when it has no direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector2.Zero;

        /// <summary>The angle counter-clockwise from the x axis, in [-180, 180].</summary>
        public float Angle => MathF.Atan2(vector.Y, vector.X) * Scalar.RadiansToDegrees;

        public Vector3 WithZ(float z = 0f) => new(vector, z);

        /// <summary>A step toward the target that never overshoots it.</summary>
        public Vector2 MovedTowards(Vector2 target, float step) =>
            Vector2.Distance(vector, target) <= step ? target : vector + (target - vector).Normalized * step;
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The vector at length 1, or zero when it has no direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;

        /// <summary>A step toward the target that never overshoots it.</summary>
        public Vector3 MovedTowards(Vector3 target, float step) =>
            Vector3.Distance(vector, target) <= step ? target : vector + (target - vector).Normalized * step;
    }
}

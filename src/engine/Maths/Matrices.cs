namespace Cinderline.Engine;

/// <summary>What drawing and physics need of the base library's matrices beyond their own members.</summary>
public static class Matrices
{
    /// <summary>Scales, then turns by degrees counter-clockwise, then moves.</summary>
    public static Matrix3x2 Place(Vector2 position, float degrees, Vector2 scale)
    {
        var turn = degrees == 0f ? Vector2.UnitX : Vectors.FromAngle(degrees);
        return new Matrix3x2(turn.X * scale.X, turn.Y * scale.X, -turn.Y * scale.Y, turn.X * scale.Y, position.X, position.Y);
    }

    extension(in Matrix4x4 matrix)
    {
        /// <summary>What the matrix does to the plane z = 0, seen from the front.</summary>
        public Matrix3x2 Flat => new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
    }

    extension(in Matrix3x2 matrix)
    {
        /// <summary>The length of the longer of the two axes.</summary>
        public float LargerScale => MathF.Sqrt(MathF.Max(matrix.X.LengthSquared(), matrix.Y.LengthSquared()));
    }
}

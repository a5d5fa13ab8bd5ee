namespace Cinderline.Engine;

/// <summary>A flat placement kept in its three parts, so that each can be keyed and blended.</summary>
internal record struct Joint(Vector2 Position, float Degrees, Vector2 Scale)
{
    public static Joint Lerp(in Joint from, in Joint to, float amount) => new(
        Vector2.Lerp(from.Position, to.Position, amount),
        from.Degrees + MathF.IEEERemainder(to.Degrees - from.Degrees, 360f) * amount,
        Vector2.Lerp(from.Scale, to.Scale, amount));

    public readonly Matrix3x2 ToMatrix()
    {
        var right = Degrees == 0f ? Vector2.UnitX : Vectors.FromAngle(Degrees);
        return new Matrix3x2(right.X * Scale.X, right.Y * Scale.X, -right.Y * Scale.Y, right.X * Scale.Y, Position.X, Position.Y);
    }
}

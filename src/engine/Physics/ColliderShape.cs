/*
 * Every test works in the shape's own axes: a vector is projected onto Right and Up, so a turned
 * box is handled as an upright one centred on zero. Right must have unit length, since nothing
 * here normalizes it and Up is derived from it. Two shapes overlap by distance if either is round,
 * otherwise by a search for a separating axis.
 */
namespace Cinderline.Engine;

/// <summary>A circle or a turned box in the world. A circle is a box without size that reaches out by its radius.</summary>
internal readonly record struct ColliderShape(Vector2 Center, Vector2 Right, Vector2 HalfSize, float Radius)
{
    public Rect Bounds => Rect.Around(Center, 2f * new Vector2(Reach(Vector2.UnitX), Reach(Vector2.UnitY)));

    private bool IsRound => HalfSize == Vector2.Zero;

    private Vector2 Up => new(-Right.Y, Right.X);

    public static ColliderShape Circle(Vector2 center, float radius) => new(center, Vector2.UnitX, Vector2.Zero, radius);

    public static ColliderShape Box(Vector2 center, Vector2 right, Vector2 size) => new(center, right, size * 0.5f, 0f);

    /// <summary>All that this circle covered on a straight way here: a box without height that reaches out by the radius.</summary>
    public ColliderShape SweptFrom(Vector2 start)
    {
        // A circle that did not move has no direction to divide out, so it stays itself. From
        // (0,0) to (4,0), the centre is (2,0) and the half size (2,0).
        var length = Vector2.Distance(start, Center);
        return length > 0f ? new((start + Center) * 0.5f, (Center - start) / length, new Vector2(length * 0.5f, 0f), Radius) : this;
    }

    public bool Contains(Vector2 point) => IsWithin(point, 0f);

    public bool Overlaps(in ColliderShape other)
    {
        // Separating axes taken from a box alone would miss the gap between a circle and a corner,
        // so round shapes are measured by distance.
        if (IsRound)
        {
            return other.IsWithin(Center, Radius);
        }

        if (other.IsRound)
        {
            return IsWithin(other.Center, other.Radius);
        }

        return !IsApart(other, Right) && !IsApart(other, Up) && !IsApart(other, other.Right) && !IsApart(other, other.Up);
    }

    /// <summary>How far along a ray of unit direction the shape begins: 0 from inside, null for a miss.</summary>
    public float? DistanceAlong(Vector2 origin, Vector2 direction)
    {
        if (Contains(origin))
        {
            return 0f;
        }

        var start = ToOwnAxes(origin - Center);
        var way = ToOwnAxes(direction);
        return IsRound ? DistanceToCircle(start, way) : DistanceToBox(start, way);
    }

    private float? DistanceToCircle(Vector2 start, Vector2 way)
    {
        // Distance along the ray to the point closest to the centre; negative means the circle
        // lies behind. From (-3,0) heading (1,0) at radius 1, nearest is 3, the half chord 1 and
        // the result 2.
        var nearest = -Vector2.Dot(start, way);
        var halfChordSquared = Radius * Radius - (start + way * nearest).LengthSquared();
        return nearest < 0f || halfChordSquared < 0f ? null : nearest - MathF.Sqrt(halfChordSquared);
    }

    private float? DistanceToBox(Vector2 start, Vector2 way)
    {
        var entry = 0f;
        var exit = float.MaxValue;
        for (var axis = 0; axis < 2; axis++)
        {
            if (way[axis] != 0f)
            {
                // The side that faces the ray is entered first. Starting at 0, entry exceeds a
                // negative exit, which rules out boxes behind the origin.
                var nearSide = MathF.CopySign(HalfSize[axis], -way[axis]);
                entry = MathF.Max(entry, (nearSide - start[axis]) / way[axis]);
                exit = MathF.Min(exit, (-nearSide - start[axis]) / way[axis]);
            }
            else if (MathF.Abs(start[axis]) > HalfSize[axis])
            {
                return null;
            }
        }

        return entry <= exit ? entry : null;
    }

    private bool IsWithin(Vector2 point, float distance)
    {
        // Clamping to zero leaves only the part beyond the sides, so inner points measure 0.
        // Touching counts as within.
        var outside = Vector2.Max(Vector2.Abs(ToOwnAxes(point - Center)) - HalfSize, Vector2.Zero);
        return outside.LengthSquared() <= (Radius + distance) * (Radius + distance);
    }

    private bool IsApart(in ColliderShape other, Vector2 axis) =>
        MathF.Abs(Vector2.Dot(other.Center - Center, axis)) > Reach(axis) + other.Reach(axis);

    private float Reach(Vector2 axis) => Vector2.Dot(Vector2.Abs(ToOwnAxes(axis)), HalfSize) + Radius;

    private Vector2 ToOwnAxes(Vector2 vector) => new(Vector2.Dot(vector, Right), Vector2.Dot(vector, Up));
}

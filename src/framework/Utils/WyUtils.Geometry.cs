// Geometry, and fitting sprites and colliders.
public static partial class WyUtils
{
    public static bool IsEqualFloat(float a, float b, float diff = 0.01f) => MathF.Abs(a - b) < diff;

    public static Vector3 GetVectorFromAngle(float angle) => Vectors.FromAngle(angle).WithZ();

    public static Vector3 RandomPositionAroundPos(Vector3 curPos, float radius) => curPos + (Chance.PointInUnitCircle * radius).WithZ();

    /// <summary>The even-odd rule.</summary>
    public static bool PolyContainsPoint(IReadOnlyList<Vector2> polyPoints, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = polyPoints.Count - 1; i < polyPoints.Count; j = i++)
        {
            var (a, b) = (polyPoints[i], polyPoints[j]);
            if (a.Y <= p.Y != b.Y <= p.Y && p.X <= a.X + (p.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y))
            {
                inside = !inside;
            }
        }

        return inside;
    }
}

namespace Zorvan;

/// <summary>The chute under the grid, which catches falling troops and carries them back to the player's side.</summary>
public sealed class MiddleFloorSlope : Component, IGuideSource
{
    [Field] private Transform _pointA = null!;
    [Field] private Transform _pointB = null!;

    private Vector2 A => _pointA.Position.XY;

    private Vector2 B => _pointB.Position.XY;

    public bool IsWithinXRange(float x) => x >= MathF.Min(A.X, B.X) && x <= MathF.Max(A.X, B.X);

    public float GetYAtX(float x) => A.X == B.X ? A.Y : A.Y + (B.Y - A.Y) * Scalar.Clamp01((x - A.X) / (B.X - A.X));

    public void DrawGuides(Guides guides) => guides.Line(A, B, Color.Blue);
}

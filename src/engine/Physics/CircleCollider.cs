namespace Cinderline.Engine;

/// <summary>A round area. It grows with the larger of its object's two scales.</summary>
public sealed class CircleCollider : Collider
{
    [Field] public float Radius { get; set; } = 0.5f;

    public override void DrawGuides(Guides guides)
    {
        var shape = Measure();
        guides.Circle(shape.Center, shape.Radius, Color.Green);
    }

    internal override ColliderShape Measure()
    {
        var placement = Transform.LocalToWorld.Flat;
        return ColliderShape.Circle(Vector2.Transform(Offset, placement), MathF.Abs(Radius) * placement.LargerScale);
    }
}

namespace Cinderline.Engine;

/// <summary>A round area. It grows with the larger of its object's two scales.</summary>
public sealed class CircleCollider : Collider
{
    private Vector2? _lastCenter;

    [Field] public float Radius { get; set; } = 0.5f;

    /// <summary>For fast things: the circle also notices whatever it has passed since the last physics step.</summary>
    [Field] public bool IsSwept { get; set; }

    public override void DrawGuides(Guides guides)
    {
        var shape = Measure();
        guides.Circle(shape.Center, shape.Radius, Color.Green);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _lastCenter = null;
    }

    internal override ColliderShape Sense()
    {
        var area = IsSwept && _lastCenter is { } start ? Shape.SweptFrom(start) : Shape;
        _lastCenter = Shape.Center;
        return area;
    }

    internal override ColliderShape Measure()
    {
        var placement = Transform.LocalToWorld.Flat;
        return ColliderShape.Circle(Vector2.Transform(Offset, placement), MathF.Abs(Radius) * placement.LargerScale);
    }
}

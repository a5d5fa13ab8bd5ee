/*
 * Derives a world-space box from the offset, the size and the axes of the object's current matrix.
 */
namespace Cinderline.Engine;

/// <summary>A rectangular area that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    [Field] public Vector2 Size { get; set; } = Vector2.One;

    public override void DrawGuides(Guides guides) => guides.Box(Rect.Around(Offset, Size), Transform, Color.Green);

    internal override ColliderShape Measure()
    {
        var placement = Transform.LocalToWorld.Flat;
        var scale = new Vector2(placement.X.Length(), placement.Y.Length());
        // An axis scaled to nothing has no direction, and dividing by its zero length would give
        // NaN.
        var right = scale.X > 0f ? placement.X / scale.X : Vector2.UnitX;
        // A size of (2, -1) at scale (3, 2) becomes (6, 2).
        return ColliderShape.Box(Vector2.Transform(Offset, placement), right, Vector2.Abs(Size) * scale);
    }
}

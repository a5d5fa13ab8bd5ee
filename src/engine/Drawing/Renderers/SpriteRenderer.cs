/*
 * Draws its sprite through the painter in one of three modes. AreaOf supplies the covered area to
 * both the bounds and the sliced and tiled drawing, so culling and picture agree; without a sprite
 * there are no bounds and nothing is drawn.
 */
namespace Cinderline.Engine;

/// <summary>Draws one sprite, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer, IPictured
{
    [Field] public Sprite? Sprite { get; set; }

    [Field] public bool FlipX { get; set; }

    [Field] public SpriteDrawMode DrawMode { get; set; }

    /// <summary>The size of a sliced or tiled sprite, in the object's own space.</summary>
    [Field] public Vector2 Size { get; set; } = Vector2.One;

    protected override Rect? LocalBounds => Sprite is null ? null : Rect.Between(AreaOf(Sprite).Min * Flip, AreaOf(Sprite).Max * Flip);

    private Vector2 Flip => new(FlipX ? -1f : 1f, 1f);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }

        if (FlipX)
        {
            // Replaces the transform that Paint has set. The mirroring comes first in the product,
            // so it happens around the pivot, before the object's own rotation and position.
            painter.SetTransform(Matrix3x2.CreateScale(Flip) * Transform.LocalToWorld.Flat);
        }

        switch (DrawMode)
        {
            case SpriteDrawMode.Simple:
                painter.Draw(sprite, Color);
                break;
            case SpriteDrawMode.Sliced:
                painter.DrawSliced(sprite, AreaOf(sprite), 1f / sprite.PixelsPerUnit, Color);
                break;
            case SpriteDrawMode.Tiled:
                painter.DrawTiled(sprite, AreaOf(sprite), sprite.Bounds.Size, Color);
                break;
        }
    }

    /// <summary>
    /// Places the pivot at the origin: a pivot of (0.5, 0.5) and a size of (4, 2) give a corner at
    /// (-2, -1).
    /// </summary>
    private Rect AreaOf(Sprite sprite) => DrawMode == SpriteDrawMode.Simple ? sprite.Bounds : new Rect(-sprite.Pivot * Size, Size);
}

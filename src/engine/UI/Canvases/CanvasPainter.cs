/*
 * Paints a canvas by recursion: Visit gathers a node's tint, clip and mask, DrawMasked sets up the
 * stencil, and DrawTree paints the node's graphics and sends each child back to Visit. Tint and
 * masking are passed down by value, so siblings do not affect each other. The painter's clip and
 * stencil are shared state, so what a node pushes or raises must be undone before its sibling is
 * drawn.
 */
namespace Cinderline.Engine;

/// <summary>A walk through one canvas's tree from back to front, drawing its graphics through their groups and masks.</summary>
internal readonly struct CanvasPainter(Painter painter, Canvas canvas)
{
    public void Draw()
    {
        var alpha = 1f;
        // Starts at the parent, since Visit counts the canvas's own group. Two groups above at 0.5
        // each give 0.25.
        for (var node = canvas.Transform.Parent; node is not null; node = node.Parent)
        {
            alpha *= Scalar.Clamp01(node.FindLive<CanvasGroup>()?.Alpha ?? 1f);
        }

        Visit(canvas.Transform, Color.White.WithAlpha(alpha), masking: default);
    }

    private void Visit(Transform node, Color tint, Masking masking)
    {
        if (!node.SceneObject.IsActive)
        {
            return;
        }

        var isClipped = false;
        ShapeMask? mask = null;
        foreach (var component in node.SceneObject.ComponentList)
        {
            switch (component)
            {
                // A disabled canvas hides its subtree, and one that overrides sorting is drawn on
                // its own. The canvas being drawn is exempt, or it would stop here at once.
                case Canvas nested when nested != canvas && (!nested.Enabled || nested.OverrideSorting):
                    return;
                // Also matches the canvas being drawn, which is how its own color gets in.
                case Canvas nested:
                    tint *= nested.Color;
                    break;
                case CanvasGroup { IsLive: true } group:
                    tint = tint.WithAlpha(tint.A * Scalar.Clamp01(group.Alpha));
                    break;
                case RectMask { IsLive: true }:
                    isClipped = true;
                    break;
                case ShapeMask { IsLive: true, Shape.IsLive: true } found:
                    mask = found;
                    break;
            }
        }

        // Alpha is only multiplied on the way down, so nothing below could show again.
        if (tint.A <= 0f)
        {
            return;
        }

        if (isClipped && node is RectTransform window)
        {
            // Must come before the clip, whose rectangle is in the window's own space.
            painter.SetTransform(window.LocalToWorld);
            painter.PushClip(window.Rect);
            DrawMasked(node, tint, masking, mask);
            painter.PopClip();
        }
        else
        {
            DrawMasked(node, tint, masking, mask);
        }
    }

    private void DrawMasked(Transform node, Color tint, Masking outer, ShapeMask? mask)
    {
        if (mask?.Shape is not { } shape)
        {
            DrawTree(node, tint, outer);
            return;
        }

        // Drawn before the stencil is raised, so only the outer mask applies to it.
        if (mask.ShowShape)
        {
            DrawGraphic(shape, tint, outer);
        }

        // At outer depth 0 the shape's pixels go up to 1, the tree is drawn against 1, and the
        // second painting takes them back to 0 for the siblings. White keeps group fading out of
        // both paintings.
        painter.Stencil = new Stencil(StencilMode.Raise, outer.Depth);
        shape.Paint(painter, Color.White);
        DrawTree(node, tint, new Masking(mask, outer.Depth + 1));
        painter.Stencil = new Stencil(StencilMode.Lower, outer.Depth + 1);
        shape.Paint(painter, Color.White);
    }

    private void DrawTree(Transform node, Color tint, Masking masking)
    {
        foreach (var component in node.SceneObject.ComponentList)
        {
            // The mask's shape is skipped, as DrawMasked has already dealt with it.
            if (component is Graphic { IsLive: true } graphic && graphic != masking.Mask?.Shape)
            {
                DrawGraphic(graphic, tint, masking);
            }
        }

        foreach (var child in node.ChildList)
        {
            Visit(child, tint, masking);
        }
    }

    private void DrawGraphic(Graphic graphic, Color tint, Masking masking)
    {
        if (graphic.Color.A > 0f)
        {
            painter.Stencil = masking.StencilFor(graphic);
            graphic.Paint(painter, tint);
        }
    }

    /// <summary>The nearest shape mask and the number in force. Its shape has raised its pixels to that level.</summary>
    private readonly record struct Masking(ShapeMask? Mask, int Depth)
    {
        /// <summary>
        /// Two inversions cancel out. At depth 2 a graphic tests for 2, inside the shape; if just
        /// one side inverts, it tests for 1, the level left around the shape.
        /// </summary>
        public Stencil StencilFor(Graphic graphic) =>
            Mask is null ? default : new Stencil(StencilMode.Inside, Mask.Inverted == graphic.InvertsMask ? Depth : Depth - 1);
    }
}

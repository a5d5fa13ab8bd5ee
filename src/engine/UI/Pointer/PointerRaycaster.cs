/*
 * Finds the object under a screen point by searching the canvases that are drawn by themselves and
 * keeping the hit from the highest ranked one. Cast starts a Ray on each candidate, which walks
 * the tree depth first and carries down whether a raycaster reaches the node and which shape mask
 * applies. A nested canvas that overrides sorting ends its parent's walk, because it has to
 * compete by its own rank. Nothing is kept between calls.
 */
namespace Cinderline.Engine;

/// <summary>Lets the pointer reach the graphics of its canvas, and of nested canvases that have none of their own.</summary>
public sealed class PointerRaycaster : Component
{
    /// <summary>The topmost object on the layers whose graphic catches the pointer at a screen point.</summary>
    internal static SceneObject? Cast(Vector2 screenPoint, LayerMask layers)
    {
        SceneObject? top = null;
        Canvas? topCanvas = null;
        foreach (var canvas in Canvas.All)
        {
            // A canvas ranked below the present hit cannot win, so its walk is saved, and the
            // canvases may come in any order.
            if (!canvas.IsDrawnByItself
                || (topCanvas is not null && RankOf(canvas).CompareTo(RankOf(topCanvas)) < 0)
                || IsBlocked(canvas))
            {
                continue;
            }

            var ray = new Ray(canvas, canvas.ViewCamera?.ScreenToWorld(screenPoint) ?? screenPoint, layers);
            if (ray.Cast(canvas.Transform, canvas.FindAbove<PointerRaycaster>() is { IsLive: true }, mask: null) is { } hit)
            {
                (top, topCanvas) = (hit, canvas);
            }
        }

        return top;
    }

    /// <summary>The order in which canvases are drawn.</summary>
    private static (int Pass, int Layer, int Order, int Age) RankOf(Canvas canvas) =>
        (PassOf(canvas.ViewCamera), (int)canvas.SortingLayer, canvas.SortingOrder, canvas.InstanceId);

    /// <summary>
    /// Canvases without a camera rank above all others; one whose camera is missing from the main
    /// camera's stack gets -1 and ranks lowest.
    /// </summary>
    private static int PassOf(Camera? camera) => camera is null ? int.MaxValue : Camera.Main?.Stack.IndexOf(camera) ?? 0;

    /// <summary>
    /// The walk starts at the canvas itself, so blocking groups above it have to be looked for
    /// here.
    /// </summary>
    private static bool IsBlocked(Canvas canvas)
    {
        for (var node = canvas.Transform.Parent; node is not null; node = node.Parent)
        {
            if (node.FindLive<CanvasGroup>() is { BlocksPointer: false })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A walk through one canvas's picture from front to back.</summary>
    private readonly struct Ray(Canvas canvas, Vector2 point, LayerMask layers)
    {
        public SceneObject? Cast(Transform node, bool reachable, ShapeMask? mask)
        {
            if (!node.SceneObject.IsActive)
            {
                return null;
            }

            // Tested only after the loop, so a shape mask counts for the graphic on its own object
            // whichever component comes first.
            Graphic? catcher = null;
            foreach (var component in node.SceneObject.ComponentList)
            {
                switch (component)
                {
                    case Canvas nested when nested != canvas && (!nested.Enabled || nested.OverrideSorting):
                    case CanvasGroup { IsLive: true, BlocksPointer: false }:
                    case RectMask { IsLive: true } when node is RectTransform window && !window.ContainsWorldPoint(point):
                        return null;
                    case PointerRaycaster raycaster:
                        reachable = raycaster.IsLive;
                        break;
                    case ShapeMask { IsLive: true } found:
                        mask = found;
                        break;
                    case Graphic { IsLive: true, CatchesPointer: true } graphic:
                        catcher = graphic;
                        break;
                }
            }

            // Later siblings come before earlier ones and the node's own graphic comes last, so
            // the first hit is the frontmost.
            for (var i = node.ChildList.Count - 1; i >= 0; i--)
            {
                if (Cast(node.ChildList[i], reachable, mask) is { } hit)
                {
                    return hit;
                }
            }

            return reachable && catcher is not null && Hits(catcher, mask) ? node.SceneObject : null;
        }

        private bool Hits(Graphic graphic, ShapeMask? mask)
        {
            if (!layers.Contains(graphic.SceneObject.Layer) || !graphic.RectTransform.ContainsWorldPoint(point))
            {
                return false;
            }

            if (mask?.Shape is not { IsLive: true } shape)
            {
                return true;
            }

            // Two inversions cancel out: with both flags or neither set the graphic catches inside
            // the shape, with just one outside it.
            var showsInside = mask.Inverted == graphic.InvertsMask;
            return shape == graphic ? mask.ShowShape : shape.RectTransform.ContainsWorldPoint(point) == showsInside;
        }
    }
}

/*
 * Rebuilds the draw list from the live cameras and renderers on each call to Paint. Every camera's
 * view, and the final overlay, goes through PaintView, which gathers the renderers it shows, sorts
 * them and lets them paint through one shared Painter. That Painter keeps the current view, so
 * Begin must come before any painting in a new view.
 */
namespace Cinderline.Engine;

/// <summary>
/// Fills the draw list: the light maps, then the cameras with a target, then those on the screen, and the overlay last.
/// </summary>
internal static class FramePicture
{
    private static readonly Painter Painter = new(Screen.DrawList);
    private static readonly DrawOrder Order = new();
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Painter or it
    /// would receive null.
    /// </summary>
    private static readonly LightMaps LightMaps = new(Screen.DrawList, Painter);

    public static void Paint()
    {
        Screen.DrawList.Clear();
        LightMaps.Paint();
        foreach (var camera in Camera.Live)
        {
            if (camera is { IsOverlay: false, Target: { } target })
            {
                Screen.DrawList.BeginPass(target, camera.Background);
                PaintStack(camera);
            }
        }

        PaintScreen();
    }

    private static void PaintScreen()
    {
        var isCleared = false;
        foreach (var camera in Camera.Live)
        {
            if (camera is not { IsOverlay: false, Target: null })
            {
                continue;
            }

            // Only the first screen camera clears the target. Later ones share its pass and fill
            // just their own rectangle, which keeps the earlier pictures around it.
            if (isCleared)
            {
                PaintBackground(camera);
            }
            else
            {
                Screen.DrawList.BeginPass(clearColor: camera.Background);
                isCleared = true;
            }

            PaintStack(camera);
        }

        // Without a screen camera the screen's pass must still be opened, or the overlay would not
        // go to the screen.
        if (!isCleared)
        {
            Screen.DrawList.BeginPass(clearColor: Color.Black);
            PaintLoneOverlays();
        }

        PaintView(View.Overlay(Screen.Size));
        GestureRecogniser.PaintTouches(Painter);
        // The painter still holds the overlay's view, so the main camera's is begun again.
        if (Guides.AreShown && Camera.Main is { Target: null } main)
        {
            Painter.Begin(main.ViewIn(Screen.Size));
            Guides.DrawAll(Painter);
        }
    }

    private static void PaintBackground(Camera camera)
    {
        Painter.Begin(View.Overlay(Screen.Size));
        Painter.Fill(camera.PixelRect, camera.Background);
    }

    private static void PaintLoneOverlays()
    {
        if (Camera.Main is null)
        {
            foreach (var camera in Camera.Live)
            {
                PaintView(camera.ViewIn(Screen.Size));
            }
        }
    }

    private static void PaintStack(Camera camera)
    {
        PaintView(camera.ViewIn(camera.SurfaceSize));
        foreach (var overlay in camera.Stack)
        {
            if (overlay is { IsLive: true })
            {
                // Overlays are drawn into the base camera's pass, so its surface size counts, not
                // theirs.
                PaintView(overlay.ViewIn(camera.SurfaceSize));
            }
        }
    }

    private static void PaintView(in View view)
    {
        foreach (var renderer in Renderer.Live)
        {
            // A renderer without bounds cannot be culled by area.
            if (renderer.IsSeenBy(view.Camera) && (renderer.WorldBounds is not { } bounds || view.World.Overlaps(bounds)))
            {
                Order.Add(renderer);
            }
        }

        var renderers = Order.Sort();
        Painter.Begin(view);
        if (view.Camera is { } camera && LightMaps.Of(camera) is { } lightMap)
        {
            // Darken multiplies what the target already holds, so unlit renderers must come after
            // it to keep their brightness.
            PaintEach(renderers, lit: true);
            Painter.Darken(lightMap, camera.SurfaceSize);
            PaintEach(renderers, lit: false);
        }
        else
        {
            PaintEach(renderers, lit: null);
        }
    }

    private static void PaintEach(List<Renderer> renderers, bool? lit)
    {
        foreach (var renderer in renderers)
        {
            if (lit is null || renderer.Lit == lit)
            {
                renderer.Paint(Painter);
            }
        }
    }
}

namespace Cinderline.Engine;

/// <summary>How the world maps onto pixels for one camera, or for the overlay, in one frame.</summary>
internal readonly struct View(Camera? camera, Rect pixels, Matrix3x2 worldToScreen)
{
    public Camera? Camera { get; } = camera;

    public Rect Pixels { get; } = pixels;

    public Matrix3x2 WorldToScreen { get; } = worldToScreen;

    /// <summary>The upright box around all of the world that shows.</summary>
    public Rect World { get; } = Matrix3x2.Invert(worldToScreen, out var inverse) ? pixels.Transformed(inverse) : default;

    public static View Overlay(Vector2 size) => new(null, new Rect(Vector2.Zero, size), Matrix3x2.Identity);
}

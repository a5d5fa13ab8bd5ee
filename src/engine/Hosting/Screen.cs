namespace Cinderline.Engine;

/// <summary>The host's display as the game sees it, in pixels from the lower left.</summary>
public static class Screen
{
    static Screen() => Statics.ResetWith(DrawList.Clear);

    public static int Width => Application.Host.Display.Size.X;

    public static int Height => Application.Host.Display.Size.Y;

    public static Vector2 Size => Application.Host.Display.Size.ToVector2();

    public static Rect SafeArea => Application.Host.Display.SafeArea;

    public static float Dpi => Application.Host.Display.Dpi;

    public static bool IsLandscape => Width > Height;

    /// <summary>The picture of the last frame, for the host to show.</summary>
    public static DrawList DrawList { get; } = new();

    /// <summary>
    /// The pixels of the last frame's screen, or of a render texture. At the end of a frame that is the frame itself.
    /// </summary>
    public static PixelTexture Capture(RenderTexture? source = null) => Application.Host.Display.Capture(DrawList, source);
}

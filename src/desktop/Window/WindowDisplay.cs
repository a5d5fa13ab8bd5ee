namespace Cinderline.Desktop;

/// <summary>The game's picture inside the window: all of it, or a 9:16 column between bars when the window is wider.</summary>
public sealed class WindowDisplay : IDisplay
{
    public const float Aspect = 9f / 16f;

    private const float DesktopDpi = 96f;

    public DrawListRenderer? Renderer { get; set; }

    public Int2 WindowSize { get; set; }

    public Int2 Size => new(Math.Min(WindowSize.X, WidthFor(WindowSize.Y)), WindowSize.Y);

    public int BarWidth => (WindowSize.X - Size.X) / 2;

    public Rect SafeArea => new(Vector2.Zero, Size.ToVector2());

    public float Dpi => DesktopDpi;

    public static int WidthFor(int height) => (int)MathF.Ceiling(height * Aspect);

    public PixelTexture Capture(DrawList list, RenderTexture? source) => Renderer!.Capture(list, Size, source);

    /// <summary>Turns a window pixel, counted from the upper left, into the screen point at its centre.</summary>
    public Vector2 ToScreen(int x, int y) => new(x - BarWidth + 0.5f, WindowSize.Y - y - 0.5f);
}

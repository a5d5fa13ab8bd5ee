namespace Cinderline.Engine;

/// <summary>A display whose measures are set by hand.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    private Rect? _safeArea;

    public Int2 Size { get; set; } = new(540, 960);

    /// <summary>The whole display, until one is set.</summary>
    public Rect SafeArea
    {
        get => _safeArea ?? new Rect(Vector2.Zero, Size.ToVector2());
        set => _safeArea = value;
    }

    public float Dpi { get; set; } = 96f;

    /// <summary>What draws a capture. Without one a capture has the right size and is blank.</summary>
    public Func<DrawList, RenderTexture?, PixelTexture>? Renderer { get; set; }

    public PixelTexture Capture(DrawList list, RenderTexture? source) => Renderer?.Invoke(list, source) ?? new(source?.Size ?? Size);
}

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

    /// <summary>Nothing is drawn here, so the picture has the right size and is blank.</summary>
    public PixelTexture Capture(DrawList list, RenderTexture? source) => new(source?.Size ?? Size);
}

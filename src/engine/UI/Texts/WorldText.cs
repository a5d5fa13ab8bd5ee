namespace Cinderline.Engine;

/// <summary>A short text among the world's sprites, such as a damage number. It is aligned to its position and never wraps.</summary>
public sealed class WorldText : Renderer
{
    /// <summary>How far outlines and accents may reach beyond the lines' box, in ems.</summary>
    private const float Overhang = 0.25f;

    private readonly TextBlock _block = new();

    /// <summary>Null while the text is a number that nobody has asked for as a string.</summary>
    [Field] private string? _text = "";

    public string Value
    {
        get => _text ??= _block.Characters.ToString();
        set => _text = value ?? "";
    }

    /// <summary>The height of an em, in world units.</summary>
    [Field] public float Size { get; set; } = 0.6f;

    [Field] public FontWeight Weight { get; set; } = FontWeight.ExtraBold;

    [Field] public Alignment Align { get; set; } = Alignment.Center;

    [Field] public Color OutlineColor { get; set; } = Color.Clear;

    protected override Rect? LocalBounds
    {
        get
        {
            var size = LaidOut.Lines.Size * Size;
            var center = size * new Vector2(0.5f - Align.Along(Axis.Horizontal), Align.Along(Axis.Vertical) - 0.5f);
            return Rect.Around(center, size + new Vector2(2f * Overhang * Size));
        }
    }

    private TextBlock LaidOut
    {
        get
        {
            if (_text is not null)
            {
                _block.Set(_text);
            }

            _block.LayOut(new TextStyle(Size, Weight), box: Vector2.Zero);
            return _block;
        }
    }

    /// <summary>Shows a whole number between two fixed texts without building a string.</summary>
    public void SetNumber(long number, string prefix = "", string suffix = "")
    {
        _block.SetNumber(number, prefix, suffix);
        _text = null;
    }

    protected internal override void Draw(Painter painter) =>
        new TextPainter(painter, LaidOut, Transform.LocalToWorld.Flat, box: default, Align).Draw(Color, OutlineColor, Color.White);
}

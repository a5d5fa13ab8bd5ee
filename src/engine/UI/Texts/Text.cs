namespace Cinderline.Engine;

/// <summary>Rich text in a rectangle of a canvas, with an outline if it is given a colour for one.</summary>
public class Text : Graphic, IMeasured
{
    private readonly TextBlock _block = new();

    /// <summary>Null while the text is a number that nobody has asked for as a string.</summary>
    [Field] private string? _text = "";

    public Text() => CatchesPointer = false;

    public string Value
    {
        get => _text ??= _block.Characters.ToString();
        set => _text = value ?? "";
    }

    /// <summary>The height of an em, in canvas units.</summary>
    [Field] public float Size { get; set; } = 40f;

    /// <summary>The size that the text may shrink to in order to fit its rectangle; 0 for no shrinking.</summary>
    [Field] public float MinSize { get; set; }

    [Field] public FontWeight Weight { get; set; } = FontWeight.Bold;

    [Field] public Alignment Align { get; set; } = Alignment.Center;

    [Field] public bool Wrap { get; set; } = true;

    /// <summary>In ems.</summary>
    [Field] public float LineHeight { get; set; } = TextStyle.UsualLineHeight;

    [Field] public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>The characters that there are to show: tags do not count.</summary>
    public int CharacterCount => LaidOut.Letters.Length;

    public int LineCount => LaidOut.Lines.Lines.Count;

    /// <summary>The size that the letters are drawn at, after any shrinking.</summary>
    public float FittedSize => LaidOut.FittedSize;

    /// <summary>Whether the text spills out of its rectangle, or had to split a word to stay in it.</summary>
    public bool Overflows => !LaidOut.Lines.FitsIn(RectTransform.Size / _block.FittedSize);

    private TextStyle Style => new(Size, Weight, MinSize, Wrap, LineHeight);

    private TextBlock Block
    {
        get
        {
            if (_text is not null)
            {
                _block.Set(_text);
            }

            return _block;
        }
    }

    private TextBlock LaidOut
    {
        get
        {
            Block.LayOut(Style, RectTransform.Size);
            return _block;
        }
    }

    /// <summary>Shows a whole number between two fixed texts without building a string.</summary>
    public void SetNumber(long number, string prefix = "", string suffix = "")
    {
        _block.SetNumber(number, prefix, suffix);
        _text = null;
    }

    /// <summary>The room that the text needs at its full size when it may be at most so wide.</summary>
    public Vector2 PreferredSize(float maxWidth = float.PositiveInfinity) => Block.Measure(Style, maxWidth);

    /// <summary>The room that a character takes, in the object's own space and as high as its line.</summary>
    public Rect BoxOf(int character)
    {
        var (size, box) = (FittedSize, RectTransform.Rect);
        var letters = _block.Letters;
        var top = box.Max.Y - (box.Height - _block.Lines.Size.Y * size) * Align.Along(Axis.Vertical);
        foreach (var line in _block.Lines.Lines)
        {
            var height = line.Scale * size * LineHeight;
            top -= height;
            if (character < line.End)
            {
                var left = box.X + (box.Width - line.Width * size) * Align.Along(Axis.Horizontal);
                for (var i = line.Start; i < character; i++)
                {
                    left += letters[i].Advance * size;
                }

                return new Rect(left, top, letters[character].Advance * size, height);
            }
        }

        throw new ArgumentOutOfRangeException(nameof(character));
    }

    float IMeasured.Measure(Axis axis) => axis == Axis.Horizontal ? PreferredSize().X : PreferredSize(RectTransform.Size.X).Y;

    protected internal override void Draw(Painter painter, Color tint) =>
        new TextPainter(painter, LaidOut, Transform.LocalToWorld.Flat, RectTransform.Rect, Align).Draw(Color, OutlineColor, tint);
}

namespace Cinderline.Engine;

/// <summary>A run of letters broken into lines. All lengths are in ems.</summary>
internal sealed class TextLines
{
    /// <summary>Keeps a text that was measured for a box from wrapping in it through rounding.</summary>
    private const float Slack = 1e-3f;

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public bool FitsIn(Vector2 box) => !SplitsWord && Size.X <= box.X + Slack && Size.Y <= box.Y + Slack;

    public void Break(List<Letter> letters, float maxWidth, float lineHeight)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        SplitsWord = false;
        for (var start = 0; start < letters.Count;)
        {
            var end = FindEnd(letters, start, maxWidth + Slack);
            Add(letters, start, end, lineHeight);
            start = end;
        }
    }

    /// <summary>Where the next line begins. Spaces and the line feed stay with the line that they end.</summary>
    private int FindEnd(List<Letter> letters, int start, float maxWidth)
    {
        var width = 0f;
        var wordStart = start;
        for (var i = start; i < letters.Count; i++)
        {
            width += letters[i].Advance;
            if (letters[i].Character == '\n')
            {
                return i + 1;
            }

            if (letters[i].Character == ' ')
            {
                wordStart = i + 1;
            }
            else if (width > maxWidth && i > start)
            {
                SplitsWord |= wordStart == start;
                return wordStart == start ? i : wordStart;
            }
        }

        return letters.Count;
    }

    private void Add(List<Letter> letters, int start, int end, float lineHeight)
    {
        var (pen, width, scale) = (0f, 0f, 0f);
        for (var i = start; i < end; i++)
        {
            pen += letters[i].Advance;
            width = letters[i].Character is ' ' or '\n' ? width : pen;
            scale = MathF.Max(scale, letters[i].Scale);
        }

        Lines.Add(new Line(start, end, width, scale));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + scale * lineHeight);
    }

    /// <param name="Scale">That of its largest letter.</param>
    public readonly record struct Line(int Start, int End, float Width, float Scale);
}

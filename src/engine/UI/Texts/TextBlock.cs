/*
 * Keeps a text's characters in a reusable buffer and derives letters, sizes and broken lines from
 * them on demand. Set and SetNumber forget the style when the characters change, so the next
 * Measure or LayOut reads the letters anew and drops the cached sizes and box. Lines and
 * FittedSize come from the last LayOut, so callers set the characters, lay out, then read.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Cinderline.Engine;

/// <summary>
/// The characters of a text and their layout, which is worked out again only when something that it rests on changes.
/// </summary>
internal sealed class TextBlock
{
    /// <summary>
    /// Each step halves the range, so 7 leave 1/128 of it: about 0.16 between sizes 20 and 40.
    /// </summary>
    private const int ShrinkSteps = 7;
    /// <summary>
    /// The sign and 19 digits of long.MinValue.
    /// </summary>
    private const int LongestNumber = 20;

    /// <summary>For trying a width out without disturbing any block's layout.</summary>
    private static readonly TextLines Trial = new();

    private readonly List<Letter> _letters = [];
    private readonly TextLines _lines = new();
    private char[] _characters = [];
    private int _length;
    private TextStyle? _style;
    private Vector2? _box;
    private Vector2? _unwrappedSize;
    private (float Width, Vector2 Size)? _wrappedSize;

    public ReadOnlySpan<char> Characters => _characters.AsSpan(0, _length);

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public TextLines Lines => _lines;

    /// <summary>The size of an em in the last layout, after any shrinking.</summary>
    public float FittedSize { get; private set; }

    public float LineHeight => _style?.LineHeight ?? TextStyle.UsualLineHeight;

    public void Set(ReadOnlySpan<char> characters)
    {
        // Owners pass their string in before each layout, so an unchanged text must keep its
        // cached results.
        if (characters.SequenceEqual(Characters))
        {
            return;
        }

        if (_characters.Length < characters.Length)
        {
            _characters = new char[characters.Length + LongestNumber];
        }

        characters.CopyTo(_characters);
        _length = characters.Length;
        _style = null;
    }

    public void SetNumber(long number, string prefix, string suffix)
    {
        Span<char> buffer = stackalloc char[prefix.Length + LongestNumber + suffix.Length];
        prefix.CopyTo(buffer);
        number.TryFormat(buffer[prefix.Length..], out var digits, provider: CultureInfo.InvariantCulture);
        suffix.CopyTo(buffer[(prefix.Length + digits)..]);
        Set(buffer[..(prefix.Length + digits + suffix.Length)]);
    }

    /// <summary>The size that the text takes at its full letter size, wrapped to a width if its style wraps.</summary>
    public Vector2 Measure(in TextStyle style, float maxWidth)
    {
        Read(style);
        _unwrappedSize ??= TrySize(style, float.PositiveInfinity);
        if (!style.Wrap || _unwrappedSize.Value.X <= maxWidth)
        {
            return _unwrappedSize.Value;
        }

        if (_wrappedSize?.Width != maxWidth)
        {
            _wrappedSize = (maxWidth, TrySize(style, maxWidth));
        }

        return _wrappedSize.Value.Size;
    }

    public void LayOut(in TextStyle style, Vector2 box)
    {
        Read(style);
        // Read clears the box when style or characters changed, so an equal box means that the
        // lines still hold.
        if (_box == box)
        {
            return;
        }

        _box = box;
        // BreakAt leaves its lines in place even when they do not fit, so a text that may not
        // shrink overflows at full size.
        if (BreakAt(style.Size, style, box) || style.MinSize <= 0f || style.MinSize >= style.Size)
        {
            return;
        }

        // The upper end is known not to fit, but MinSize is untested: if nothing fits, the text
        // overflows at MinSize.
        var (fitting, tooLarge) = (style.MinSize, style.Size);
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var middle = (fitting + tooLarge) * 0.5f;
            (fitting, tooLarge) = BreakAt(middle, style, box) ? (middle, tooLarge) : (fitting, middle);
        }

        // The last size tried may have failed, so the lines are broken again at the one kept.
        BreakAt(fitting, style, box);
    }

    /// <summary>Turns the characters into letters, unless that was already done for this style.</summary>
    private void Read(in TextStyle style)
    {
        if (_style == style)
        {
            return;
        }

        _style = style;
        _box = _unwrappedSize = null;
        _wrappedSize = null;
        _letters.Clear();
        RichText.Read(Characters, style, _letters);
        for (var i = 0; i < _letters.Count; i++)
        {
            var letter = _letters[i];
            var font = Font.Get(letter.Weight);
            var kerning = i + 1 < _letters.Count ? font.Kerning(letter.Character, _letters[i + 1].Character) : 0f;
            // Kerning goes into the left letter's advance, so line breaking and drawing only add
            // up advances.
            _letters[i] = letter with { Advance = (font[letter.Character].Advance + kerning) * letter.Scale };
        }
    }

    private Vector2 TrySize(in TextStyle style, float maxWidth)
    {
        // Lines are measured in ems: 400 units at size 40 allow 10. The shared result is read at
        // once, before another trial overwrites it.
        Trial.Break(_letters, maxWidth / style.Size, style.LineHeight);
        return Trial.Size * style.Size;
    }

    private bool BreakAt(float size, in TextStyle style, Vector2 box)
    {
        FittedSize = size;
        _lines.Break(_letters, style.Wrap ? box.X / size : float.PositiveInfinity, style.LineHeight);
        return _lines.FitsIn(box / size);
    }
}

/*
 * Bakes one weight of the typeface into lines of measures and pairs of pictures, a fill and an
 * outline for each glyph that has a shape. The constructor does the work while the font file is
 * open, measuring first and then painting, so afterwards only strings and pictures remain. Tiles
 * hands the pictures over for placing. Describe reads each tile's page and position as it is
 * enumerated, so the tiles must have been placed by then.
 */
using Cinderline.Bake.Art;
using SkiaSharp;

namespace Cinderline.Bake.Fonts;

/// <summary>One weight of the typeface as pictures of its glyphs and their outlines. Its measures are in ems, y up.</summary>
internal sealed class BakedFont
{
    private const int BodySize = 56;
    private const int TitleSize = 112;
    private const float MeasuringSize = 1000;

    /// <summary>How far an outline reaches beyond its glyph, in ems.</summary>
    private const float OutlineWidth = 0.11f;

    private static readonly string Ascii = Range(' ', '~');
    private static readonly string Characters = Ascii + Range('\u00A0', '\u00FF') + "–—‘’“”•…€−≤≥∞";

    private readonly List<string> _measures = [];
    private readonly List<GlyphPicture> _pictures = [];

    private BakedFont(string weight, bool setsTitles)
    {
        Weight = weight;
        var file = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf");
        using SKTypeface typeface = SKTypeface.FromFile(file) ?? throw new BakeException(file, 1, "The font cannot be read.");

        // Both steps need the open typeface, which is disposed when the constructor ends.
        Measure(typeface);
        Paint(typeface, BodySize, Characters);
        if (setsTitles)
        {
            // Titles get the printable ASCII alone, so an é exists at the body size but not at
            // this one.
            Paint(typeface, TitleSize, Ascii);
        }
    }

    public string Weight { get; }

    public IEnumerable<Tile> Tiles => _pictures.Select(picture => picture.Tile);

    public static BakedFont[] BakeAll() => [new("Bold", setsTitles: false), new("ExtraBold", setsTitles: true)];

    public IEnumerable<string> Describe() => _measures.Concat(_pictures.Select(picture => picture.Describe()));

    private static string Range(char first, char last)
    {
        // Both ends are included: ' ' (32) to '~' (126) gives 95 characters.
        return string.Concat(Enumerable.Range(first, last - first + 1).Select(code => (char)code));
    }

    private static SKFont Unhinted(SKTypeface typeface, float size)
    {
        // Hinting would bend shapes and widths to the pixel grid of one size; without it, measures
        // taken at 1000 hold at 56 and 112.
        return new SKFont(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    private void Measure(SKTypeface typeface)
    {
        using SKFont font = Unhinted(typeface, MeasuringSize);
        SKFontMetrics metrics = font.Metrics;
        // Skia's y points down, so the ascent is negative and is turned over.
        float[] heights = [-metrics.Ascent, metrics.Descent, Math.Abs(metrics.CapHeight)];
        _measures.Add($"font\t{string.Join('\t', heights.Select(height => height / MeasuringSize))}\t{OutlineWidth}");
        foreach (var character in Characters.Where(character => font.ContainsGlyph(character)))
        {
            _measures.Add($"glyph\t{(int)character}\t{font.MeasureText(character.ToString()) / MeasuringSize}");
        }

        _measures.AddRange(Kerning.Measure(font).Select(pair => $"kerning\t{(int)pair.Left}\t{(int)pair.Right}\t{pair.Shift}"));
    }

    private void Paint(SKTypeface typeface, int size, string characters)
    {
        using SKFont font = Unhinted(typeface, size);
        foreach (var character in characters.Where(character => font.ContainsGlyph(character)))
        {
            using SKPath? shape = font.GetGlyphPath(font.GetGlyph(character));
            // A space has no shape: it keeps its measured width but gets no picture.
            if (shape is { IsEmpty: false })
            {
                _pictures.Add(new GlyphPicture(character, size, shape, outline: 0));
                // In pixels: 0.11 em at size 56 is 6.16.
                _pictures.Add(new GlyphPicture(character, size, shape, OutlineWidth * size));
            }
        }
    }
}

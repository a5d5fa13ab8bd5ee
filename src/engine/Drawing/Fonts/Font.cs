namespace Cinderline.Engine;

/// <summary>One weight of the game's typeface, as the bake left it. All its measures are in ems, y up.</summary>
public sealed class Font
{
    private const char StandIn = '?';
    private const string AtlasFolder = "atlas";

    private static readonly Font?[] ByWeight = new Font?[Enum.GetValues<FontWeight>().Length];

    private readonly Dictionary<char, Glyph> _glyphs = [];
    private readonly Dictionary<int, float> _kerning = [];

    private Font(string directory, FontWeight weight)
    {
        foreach (var row in BakedRow.ReadAll(Path.Combine(directory, $"font.{weight}.tsv")))
        {
            switch (row.Text())
            {
                case "font":
                    // The line also gives the ascent and the descent, which layout takes from the line height instead.
                    (_, _, CapHeight, OutlineWidth) = (row.Number(), row.Number(), row.Number(), row.Number());
                    break;
                case "glyph":
                    _glyphs[row.Character()] = new Glyph(row.Number());
                    break;
                case "kerning":
                    _kerning[PairKey(row.Character(), row.Character())] = row.Number();
                    break;
                case "fill":
                    _glyphs[row.Character()].Fills.Add(ReadImage(directory, row));
                    break;
                case "outline":
                    _glyphs[row.Character()].Outlines.Add(ReadImage(directory, row));
                    break;
                default:
                    throw row.Damaged();
            }
        }
    }

    public float CapHeight { get; }

    /// <summary>How far an outline reaches beyond its glyph.</summary>
    public float OutlineWidth { get; }

    /// <summary>A question mark stands in for a character that the font lacks.</summary>
    public Glyph this[char character] => _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs[StandIn];

    public static Font Get(FontWeight weight) =>
        ByWeight[(int)weight] ??= new Font(Path.Combine(ContentLibrary.Default.BakedDirectory, AtlasFolder), weight);

    /// <summary>What to add to the pen between two characters; zero or less.</summary>
    public float Kerning(char left, char right) => _kerning.TryGetValue(PairKey(left, right), out var shift) ? shift : 0f;

    private static int PairKey(char left, char right) => left << 16 | right;

    private static GlyphImage ReadImage(string directory, BakedRow row)
    {
        var bakedSize = row.Number();
        var texture = BakedTexture.Open(directory, row.Text());
        var place = row.Pair();
        var size = row.Pair();
        var bounds = new Rect(row.Pair() / bakedSize, size / bakedSize);
        return new GlyphImage(texture, bounds, texture.UvOf(place, size), bakedSize);
    }
}

using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Cinderline.Bake.Fonts;

/// <summary>Finds a font's kerning by setting every pair of characters, which works whichever table the font keeps it in.</summary>
internal static class Kerning
{
    public static List<(char Left, char Right, float Shift)> Measure(string fontFile, string characters)
    {
        using var blob = Blob.FromFile(fontFile);
        using var face = new Face(blob, 0);
        using var font = new Font(face);
        using var buffer = new Buffer();

        List<(char, char, float)> pairs = [];
        foreach (char left in characters)
        {
            foreach (char right in characters)
            {
                buffer.ClearContents();
                buffer.AddUtf16($"{left}{right}");
                buffer.GuessSegmentProperties();
                font.Shape(buffer);

                int shift = buffer.GetGlyphPositionSpan()[0].XAdvance - font.GetHorizontalGlyphAdvance(buffer.GetGlyphInfoSpan()[0].Codepoint);
                if (shift != 0)
                {
                    pairs.Add((left, right, (float)shift / face.UnitsPerEm));
                }
            }
        }

        return pairs;
    }
}

using SkiaSharp;

namespace Cinderline.Bake.Fonts;

/// <summary>Kerns by eye, since the typeface has no table for it: letters further apart than two stems move closer.</summary>
internal static class Kerning
{
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz.,";

    // Lengths are in ems.
    private const float RowHeight = 0.04f;
    private const float ColumnWidth = 0.01f;
    private const float SmallestShift = 0.015f;
    private const float LargestShift = 0.08f;
    private const int Rows = 19;

    /// <summary>How much more a gap counts upward than sideways, which lets a small letter slip under the arm of a T.</summary>
    private const float VerticalWeight = 2.5f;

    private const float ShareOfGapClosed = 0.7f;

    public static IEnumerable<(char Left, char Right, float Shift)> Measure(SKFont font)
    {
        Dictionary<char, Profile> profiles = Letters.ToDictionary(letter => letter, letter => Trace(font, letter));
        var normalGap = Gap(profiles['H'], profiles['H']);
        return
        [
            .. from left in Letters
               from right in Letters
               let shift = (Gap(profiles[left], profiles[right]) - normalGap) * ShareOfGapClosed
               where shift >= SmallestShift
               select (left, right, -Math.Min(shift, LargestShift)),
        ];
    }

    private static float Gap(Profile left, Profile right)
    {
        var gap = float.PositiveInfinity;
        for (var i = 0; i < Rows; i++)
        {
            for (var j = 0; j < Rows; j++)
            {
                gap = Math.Min(gap, left.After[i] + right.Before[j] + Math.Abs(i - j) * RowHeight * VerticalWeight);
            }
        }

        return gap;
    }

    private static Profile Trace(SKFont font, char letter)
    {
        using SKPath shape = font.GetGlyphPath(font.GetGlyph(letter));
        var advance = font.MeasureText(letter.ToString()) / font.Size;
        var profile = new Profile(new float[Rows], new float[Rows]);
        Array.Fill(profile.Before, float.PositiveInfinity);
        Array.Fill(profile.After, float.PositiveInfinity);
        for (var row = 0; row < Rows; row++)
        {
            for (float x = 0; x <= advance; x += ColumnWidth)
            {
                if (shape.Contains(x * font.Size, -(row + 0.25f) * RowHeight * font.Size))
                {
                    profile.Before[row] = Math.Min(profile.Before[row], x);
                    profile.After[row] = advance - x;
                }
            }
        }

        return profile;
    }

    /// <summary>The blank on either side of a letter, row by row up from the baseline.</summary>
    private sealed record Profile(float[] Before, float[] After);
}

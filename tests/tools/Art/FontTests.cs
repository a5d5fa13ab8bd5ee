/*
 * Checks glyph sprites and letter spacing in the engine's fonts, using characters whose expected
 * shape or pairing is plain.
 */
using Cinderline.Engine;

namespace Cinderline.Tools.Tests;

public sealed class FontTests
{
    [Theory]
    [InlineData(FontWeight.Bold)]
    [InlineData(FontWeight.ExtraBold)]
    public void GlyphsStandOnTheBaselineInsideTheirOutlinesAndShareTheSpritesPage(FontWeight weight)
    {
        var font = Font.Get(weight);
        var fill = font['H'].Fill(40f)!;

        // H has a flat foot and top, so its bounds may pass the baseline and cap height by only a
        // thin margin.
        Assert.InRange(fill.Bounds.Y, -0.06f, 0f);
        Assert.InRange(fill.Bounds.Max.Y - font.CapHeight, 0f, 0.06f);
        Assert.Equal(font.OutlineWidth, fill.Bounds.Y - font['H'].Outline(40f)!.Bounds.Y, tolerance: 0.02f);
        Assert.Same(Sprite.White.Texture, fill.Texture);
        // A space has nothing to draw.
        Assert.Null(font[' '].Fill(40f));
        // A character the font has gets its own glyph; one it lacks falls back to that of '?'.
        Assert.NotSame(font['?'], font['é']);
        Assert.Same(font['?'], font['漢']);
    }

    [Fact]
    public void SlantedLettersAreKernedButDigitsKeepTheirColumns()
    {
        var font = Font.Get(FontWeight.Bold);

        Assert.True(font.Kerning('A', 'V') < 0f);
        Assert.Equal(0f, font.Kerning('H', 'H'));
        // Kerned digits would make columns of numbers shift.
        Assert.Equal(0f, font.Kerning('7', '4'));
    }
}

/*
 * Checks how text is parsed, broken into lines, shrunk, aligned and coloured. Most tests make a
 * text of 600 by 200 units through AddText and read its measurements directly, without a frame;
 * those about order, colour or position look at the quads from DrawFrame.
 */
namespace Cinderline.Engine.Tests;

public class TextTests : ScreenTest
{
    /// <summary>
    /// An unclosed tag and a stray closing one are still taken out, while unknown names and
    /// unreadable colours stay as written. In the third case nothing is removed, so all 22
    /// characters count.
    /// </summary>
    [Theory]
    [InlineData("<b>ab</b> <color=#ff0000><i>c</i></color>", 4)]
    [InlineData("<size=150%>a</size><color=red>b", 2)]
    [InlineData("1 < 2 <x> <color=oops>", 22)]
    [InlineData("a</color></size><", 2)]
    public void OnlyKnownTagsAreTakenOut(string written, int characters) =>
        Assert.Equal(characters, AddText(written).CharacterCount);

    [Theory]
    [InlineData("", 0)]
    [InlineData("mm mm", 1)]
    [InlineData("mm mm   ", 1)]
    [InlineData("mm mm mm mm mm", 3)]
    [InlineData("mm\r\n\nmm", 3)]
    [InlineData("mmmmmmmmm", 3)]
    public void LinesBreakAtSpacesAndFeedsAndWithinWordsOnlyWhenTheyMust(string written, int lines)
    {
        var text = AddText("mm mm");
        // Makes the text just wide enough for "mm mm". Five words then take 2 + 2 + 1, and nine
        // letters without a space take 4 + 4 + 1. Trailing spaces never start a line, and "\r\n"
        // is one feed.
        text.RectTransform.Size = text.PreferredSize();

        text.Value = written;

        Assert.Equal(lines, text.LineCount);
        Assert.Equal(lines * text.Size * text.LineHeight, text.PreferredSize(text.RectTransform.Size.X).Y, 0.01f);
    }

    [Fact]
    public void ATextShrinksAsLittleAsItMustAndNoFurtherThanAllowed()
    {
        var text = AddText("Locomotive");
        text.RectTransform.Size = new Vector2(text.PreferredSize().X * 0.75f, 400f);
        text.MinSize = 20f;
        // Three quarters of the width call for three quarters of the size, 30 out of 40. With a
        // minimum of 35 the text stops there and overflows instead.
        Assert.InRange(text.FittedSize, 29.7f, 30.01f);
        Assert.False(text.Overflows);

        text.MinSize = 35f;
        Assert.Equal(35f, text.FittedSize);
        Assert.True(text.Overflows);
    }

    [Fact]
    public void OutlinesGoUnderAllLettersAndTagsColourOnlyTheLetters()
    {
        var text = AddText("a<color=#ff0000>b<color=#0000ff>c</color>d</color>e");
        text.OutlineColor = Color.Black;

        // The five outlines come first, so that none covers a neighbouring letter. Closing the
        // inner tag returns to red, not to white.
        Assert.Equal(
            [.. Enumerable.Repeat(Color.Black, 5), Color.White, Color.Red, Color.Blue, Color.Red, Color.White],
            DrawFrame().Select(quad => quad.A.Color.ToColor()));
    }

    /// <summary>
    /// The box is 300 by 100 pixels. A line is 24 pixels high, so the centre of a top line lies 50
    /// - 12 = 38 above the middle.
    /// </summary>
    [Theory]
    [InlineData(Alignment.TopLeft, -140f, 38f)]
    [InlineData(Alignment.Center, 0f, 0f)]
    [InlineData(Alignment.BottomRight, 140f, -38f)]
    public void ACapitalSitsWhereItIsAligned(Alignment align, float x, float y)
    {
        AddText("H").Align = align;

        var offset = Assert.Single(DrawFrame()).Bounds.Center - Middle;

        Assert.Equal(x, offset.X, 3f);
        Assert.Equal(y, offset.Y, 1f);
    }

    [Fact]
    public void AWorldTextIsDrawnAtItsObjectAndCulledOutOfView()
    {
        var text = new SceneObject("Damage", Canvas.Camera!.Transform).Add<WorldText>();
        text.SetNumber(8);
        Assert.InRange(Vector2.Distance(Middle, Assert.Single(DrawFrame()).Bounds.Center), 0f, 2f);

        // Six units above the camera's centre is beyond the view, so no quad may be left at all.
        text.Transform.LocalPosition = new Vector3(0f, 6f, 0f);
        Assert.Empty(DrawFrame());
    }

    private Text AddText(string value)
    {
        var text = Add<Text>(600f, 200f);
        text.Value = value;
        return text;
    }
}

/*
 * Covers the static helpers for text markup, rectangle anchors, on-screen clamping and file
 * access. One HeadlessHost per test supplies scene objects and a storage folder, and Dispose ends
 * it. The tests build their own small rectangles or files, call a helper and compare the outcome
 * with worked values.
 */
using Tamber.ResourceManager;

namespace Cinderline.Kit.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// In the first case the inner text ab becomes AB and n gives 12, despite the upper-case names
    /// and spaces around the equals sign. A missing or non-numeric n gives the default -1, so the
    /// second case begins with an empty text and -1. The third case shows that a tag spanning a
    /// line break is left as it is.
    /// </summary>
    [Theory]
    [InlineData("""x <B N = "12" k="1">ab</b> y""", "x AB12 y")]
    [InlineData("""<b n="x"/><b>c</b><b>d</b>""", "-1C-1D-1")]
    [InlineData("<b>a\nb</b>", "<b>a\nb</b>")]
    [InlineData(null, null)]
    public void MarkupReplacesRegisteredTags(string? text, string? expected)
    {
        TextMarkup.Register("b", supportsInnerText: true, tag => tag.InnerText.ToUpperInvariant() + tag.GetInteger("n", -1));
        Assert.Equal(expected, TextMarkup.Execute(text));
    }

    [Fact]
    public void EveryCornerIsFoundAgainAndAnythingElseIsTheCentre()
    {
        var rect = (RectTransform)new SceneObject("Rect", rect: true).Transform;
        foreach (var corner in Enum.GetValues<Alignment>())
        {
            RectTransformUtils.SetAnchorCorner(rect, corner);
            // 9 is no defined alignment, so this call must leave the anchors that the previous
            // line set.
            RectTransformUtils.SetAnchorCorner(rect, (Alignment)9);
            Assert.Equal(corner, RectTransformUtils.GetAnchorCorner(rect));
        }

        // Moving the lower anchor alone leaves the two anchors apart, which matches no corner and
        // falls back to Center.
        rect.AnchorMin = Vector2.Zero;
        Assert.Equal(Alignment.Center, RectTransformUtils.GetAnchorCorner(rect));
    }

    [Theory]
    [InlineData(Alignment.TopLeft, -200f, 100f)]
    [InlineData(Alignment.Top, 0f, 100f)]
    [InlineData(Alignment.TopRight, 200f, 100f)]
    [InlineData(Alignment.Left, -200f, 0f)]
    [InlineData(Alignment.Center, 0f, 0f)]
    [InlineData(Alignment.Right, 200f, 0f)]
    [InlineData(Alignment.BottomLeft, -200f, -100f)]
    [InlineData(Alignment.Bottom, 0f, -100f)]
    [InlineData(Alignment.BottomRight, 200f, -100f)]
    [InlineData((Alignment)9, 0f, 0f)]
    public void ARectangleAnchoredToACornerSitsOnThatCornerOfItsParent(Alignment corner, float x, float y)
    {
        var parent = (RectTransform)new SceneObject("Parent", rect: true).Transform;
        parent.SizeDelta = new Vector2(400f, 200f);
        var child = (RectTransform)new SceneObject("Child", rect: true).Transform;
        child.SetParent(parent, keepWorldPlacement: false);
        child.SizeDelta = new Vector2(10f, 10f);

        RectTransformUtils.SetAnchorCorner(child, corner);
        child.AnchoredPosition = Vector2.Zero;

        Assert.Equal(new Vector2(x, y), child.Position.XY);
        // Offsets from the parent's centre become fractions of its 400 by 200 size: for TopRight,
        // 200 / 400 + 0.5 and 100 / 200 + 0.5 both give 1.
        Assert.Equal(new Vector2(x / 400f + 0.5f, y / 200f + 0.5f), RectTransformUtils.GetAnchorMinMaxByCorner(corner));
    }

    /// <summary>
    /// On a canvas 400 wide, a width of 100 leaves 200 - 50 = 150 to either side. A width of 600
    /// cannot fit, so its left edge is aligned with the canvas: 100 - 300 = -200.
    /// </summary>
    [Theory]
    [InlineData(100f, 10f, 10f)]
    [InlineData(100f, 900f, 150f)]
    [InlineData(100f, -900f, -150f)]
    [InlineData(600f, 0f, 100f)]
    public void ARectangleIsKeptOnItsCanvasEvenIfItIsTooWide(float width, float x, float expected)
    {
        var kept = RectTransformUtils.KeepFullyOnScreen(Square(width), Square(400f), new Vector3(x, 0f, 7f));
        Assert.Equal((expected, 7f), (kept.X, kept.Z));

        static RectTransform Square(float side)
        {
            var rect = (RectTransform)new SceneObject("Square", rect: true).Transform;
            rect.SizeDelta = new Vector2(side);
            return rect;
        }
    }

    [Fact]
    public void FilesAreSavedFoundAndCleared()
    {
        var folder = _host.Storage.Folder;
        var nested = Directory.CreateDirectory($"{folder}/deep").FullName + "/a.json";
        FileSaving.Save(nested, "Zürich");
        FileSaving.Save($"{folder}/A.json", "");
        // FF FE is the byte order mark of little-endian UTF-16.
        Assert.Equal([0xFF, 0xFE], File.ReadAllBytes(nested)[..2]);
        // The top folder holds an empty A.json, so finding the right text needs a search that
        // enters subfolders and respects case.
        Assert.Equal("Zürich", FileSaving.Load(FileIOUtils.FindFileInDirectory(folder, "*.json", "a.json")!.FullName));

        FileIOUtils.ClearFileInTopDirectory(folder);
        Assert.Equal((null, true), (FileSaving.Load($"{folder}/A.json"), File.Exists(nested)));
        FileIOUtils.ClearDirectory(folder);
        // This overload throws if the folder is not empty, so it also proves that ClearDirectory
        // removed the subfolder. The search afterwards runs on a missing folder and must give
        // null.
        Directory.Delete(folder);
        Assert.Null(FileIOUtils.FindFileInDirectory(folder, "*", "a.json"));
    }
}

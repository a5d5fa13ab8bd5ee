/*
 * Checks rendering by sampling single pixels of screenshots taken from the real window. A test
 * gets its picture from the private Photograph, which runs one scene until it has logged several
 * beats, or drives a game itself when the window must change. InWorld and OnCanvas turn scene
 * coordinates into pixels, and AssertNear forgives small colour differences. The swarm test reads
 * the log instead of a picture.
 */
namespace Cinderline.Desktop.Tests;

public sealed class PictureTests : DesktopTest
{
    private static readonly ByteColor Sand = new(0xE8, 0xC6, 0x88);
    private static readonly ByteColor Plum = new(0x2B, 0x22, 0x30);

    [Fact]
    public void FlashWhitensASpriteAndGrayDrainsIt()
    {
        var picture = Photograph("gallery_world");

        AssertNear(Sand, InWorld(picture, 2.75f, 14f));
        Assert.True(Saturation(InWorld(picture, -5.1f, 12.3f)) > 40);
        AssertNear(new ByteColor(255, 255, 255), InWorld(picture, 0.4f, 12.3f));
        AssertNear(Sand, InWorld(picture, 2f, 12.3f));
        Assert.Equal(0, Saturation(InWorld(picture, 5.9f, 12.3f)));
    }

    [Fact]
    public void NightDarkensAllThatNoLampReaches()
    {
        var picture = Photograph("gallery_night");

        // Channels multiply as fractions of 255: red becomes 232 × 48 / 255, about 44.
        AssertNear((Sand.ToColor() * new ByteColor(0x30, 0x38, 0x60).ToColor()).ToBytes(), InWorld(picture, 8f, -14f));
        AssertNear(Sand, InWorld(picture, -2.75f, 9f));
    }

    [Fact]
    public void MasksCutByRectangleByShapeAndByInvertedShape()
    {
        var picture = Photograph("gallery_ui");

        AssertNear(new ByteColor(255, 0, 0), OnCanvas(picture, -474, 86));
        AssertNear(Plum, OnCanvas(picture, -486, 86));
        AssertNear(Plum, OnCanvas(picture, -474, 74));
        // The green and the blue area are each sampled at one point and at another offset from it
        // by (-110, 110); inverting the mask swaps which of the two shows colour.
        AssertNear(new ByteColor(0, 255, 0), OnCanvas(picture, 0, 200));
        AssertNear(Plum, OnCanvas(picture, -110, 310));
        AssertNear(Plum, OnCanvas(picture, 360, 200));
        AssertNear(new ByteColor(0, 0, 255), OnCanvas(picture, 250, 310));
    }

    [Fact]
    public void AWideWindowGetsBarsAndKeepsItsMasksAndClicksInPlace()
    {
        using var game = Launch("--scene gallery_ui");
        game.WaitForFrames();

        Display.Do($"windowmove {game.Window} 0 0 windowsize {game.Window} 1005 720");
        game.WaitForLog("beat at 405x720");
        var picture = game.Photograph("gallery_ui_wide");

        // The 405 columns of the game sit in the middle of 1005, which leaves (1005 - 405) / 2 =
        // 300 on either side: columns 0 to 299 and 705 to 1004 are bars.
        Assert.NotEqual(Plum, picture[298, 5]);
        Assert.Equal(Plum, picture[301, 5]);
        Assert.Equal(picture[298, 5], picture[706, 5]);
        AssertNear(new ByteColor(255, 0, 0), OnCanvas(picture, -474, 86));
        AssertNear(Plum, OnCanvas(picture, -486, 86));

        // From the middle of the window this is (405 - 502.5) × 1920 / 720 = -260 and (375 - 360)
        // × 1920 / 720 = 40 in canvas units.
        Display.Do($"mousemove --window {game.Window} 405 375 click 1");
        game.WaitForLog("clicked");
    }

    [Fact]
    public void TwoThousandMovingSpritesTakeOneDrawCallAndAllocateNothing()
    {
        using var game = Launch("--scene gallery_swarm");

        game.WaitForLog("swarm:");

        Assert.EndsWith("swarm: 2000 quads, 1 batch(es), 0 bytes", game.Log.Single(line => line.Contains("swarm:")));
    }

    private static ByteColor InWorld(PixelTexture picture, float x, float y) => OnCanvas(picture, x * 64f, y * 64f);

    private static ByteColor OnCanvas(PixelTexture picture, float x, float y)
    {
        // The origin is the middle of the picture and 1920 units span its height, so at 540x960 a
        // unit is half a pixel: (-474, 86) lands on 270 - 237 = 33 and 480 + 43 = 523.
        var point = picture.Size.ToVector2() / 2f + new Vector2(x, y) * picture.Size.Y / 1920f;
        return picture[(int)point.X, (int)point.Y];
    }

    private static int Saturation(ByteColor color) =>
        Math.Max(color.R, Math.Max(color.G, color.B)) - Math.Min(color.R, Math.Min(color.G, color.B));

    private static void AssertNear(ByteColor expected, ByteColor actual) => Assert.True(
        Math.Abs(expected.R - actual.R) + Math.Abs(expected.G - actual.G) + Math.Abs(expected.B - actual.B) <= 12,
        $"Expected about {expected} but saw {actual}.");

    private PixelTexture Photograph(string scene)
    {
        using var game = Launch($"--scene {scene}");
        game.WaitForLog("beat", 6);
        var picture = game.Photograph(scene);
        Assert.Equal(new Int2(540, 960), picture.Size);
        Assert.DoesNotContain(game.Log, line => line.Contains("Error:"));
        return picture;
    }
}

/*
 * Bakes small SVG drawings in a scratch content pack and checks the sprites, pages, strips and
 * error messages that come out. BakeAndLoad covers the common path of writing one sprite, baking
 * and loading it, and Sample then reads a pixel of the baked PNG through the sprite's uv. Tests
 * about rebaking, faults and scenes work on the pack directly. The test framework makes a new
 * instance for each test, so each starts with its own pack and disposes it at the end.
 */
using System.Numerics;
using Cinderline.Bake.Art;
using Cinderline.Engine;
using CsCheck;

namespace Cinderline.Tools.Tests;

public sealed class ArtBakeTests : IDisposable
{
    private const string Square = "width='32' height='32'";
    /// <summary>
    /// Covers x 8 to 22 and y 4 to 18 with y pointing down, so the drawing is 14 by 14 pixels with
    /// empty space around it.
    /// </summary>
    private const string RedOverBlue =
        "<rect x='8' y='4' width='14' height='6' fill='red'/><rect x='8' y='10' width='14' height='8' fill='blue'/>";

    private readonly ScratchPack _pack = new();

    public void Dispose() => _pack.Dispose();

    [Fact]
    public void ASpriteIsTrimmedButKeepsItsPlaceAboutThePivot()
    {
        var sprite = BakeAndLoad($"{Square} data-pivot='8 24' data-ppu='16'", RedOverBlue);

        // The pivot lies 8 pixels from the left and 32 - 24 = 8 from the bottom. At 16 pixels per
        // unit that puts the corner at -0.5, and 32 pixels make a size of 2.
        Assert.Equal(new Rect(-0.5f, -0.5f, 2f, 2f), sprite.Bounds);
        // Trimming leaves a margin of one pixel: the left edge is 7 - 8 = -1 pixel from the pivot,
        // the bottom edge 24 - 19 = 5 above it, and each side is 14 + 2 = 16 pixels, or 1 unit.
        Assert.Equal(new Rect(-1f / 16f, 5f / 16f, 1f, 1f), sprite.DrawnBounds);
        // Sample counts y from the bottom, so 0.8 falls in the red upper part and 0.2 in the blue
        // lower part.
        Assert.Equal(new ByteColor(255, 0, 0), Sample(sprite.Texture, sprite.Uv, 0.5f, 0.8f));
        Assert.Equal(new ByteColor(0, 0, 255), Sample(sprite.Texture, sprite.Uv, 0.5f, 0.2f));
        Assert.Equal(new ByteColor(255, 255, 255), Sample(sprite.SilhouetteTexture, sprite.SilhouetteUv, 0.5f, 0.5f));
        // Red's share of brightness is 0.299, and 0.299 * 255 rounds to 76.
        Assert.Equal(new ByteColor(76, 76, 76), Sample(sprite.Texture.Gray, sprite.Uv, 0.5f, 0.8f));
    }

    [Fact]
    public void ColoursArePremultipliedAndEdgesGoOnBeyondTheSpriteSoThatTilesMeet()
    {
        var sprite = BakeAndLoad(Square, $"<rect {Square} fill='red' opacity='0.4'/>");

        // An opacity of 0.4 gives an alpha of 0.4 * 255 = 102, and the premultiplied red is the
        // same. The point lies 4% outside the sprite to the left and above, where the edge colour
        // must continue.
        Assert.Equal(new ByteColor(102, 0, 0, 102), Sample(sprite.Texture, sprite.Uv, -0.04f, 1.04f));
    }

    /// <summary>
    /// Trimming would move the slice lines, so bordered sprites keep their full bounds. A repeating
    /// sprite must also fill its whole texture, as its uv shows, or its neighbours on a page would
    /// be repeated with it.
    /// </summary>
    [Theory]
    [InlineData("data-borders='1 2 3 4'", false)]
    [InlineData("data-borders='1 2 3 4' data-wrap='true'", true)]
    public void NineSlicesAndRepeatingSpritesStayWhole(string attributes, bool repeats)
    {
        var sprite = BakeAndLoad($"{Square} {attributes}", RedOverBlue);

        Assert.Equal(sprite.Bounds, sprite.DrawnBounds);
        Assert.Equal(new Borders(1, 2, 3, 4), sprite.Borders);
        Assert.Equal(repeats, sprite.Texture.Repeats);
        Assert.Equal(repeats, sprite.Uv == new Rect(0f, 0f, 1f, 1f));
    }

    [Fact]
    public void ALargePictureIsCutIntoStripsThatFollowOneAnother()
    {
        var sprite = BakeAndLoad(
            "width='2048' height='1100' data-wrap='true'",
            "<rect width='2048' height='1030' fill='red'/><rect y='1030' width='2048' height='70' fill='blue'/>");

        var texture = (BakedTexture)sprite.Texture;
        Assert.Equal(new Int2(2048, 1100), texture.Size);
        // 1100 rows are cut after 1024, which leaves 76 for the second strip.
        Assert.Equal([(0, 1024), (1024, 76)], texture.Strips.Select(strip => (strip.Top, strip.Rows)));
        using var below = new PngReader(File.ReadAllBytes(texture.Strips[1].File));
        var rows = below.ReadAll();
        // The second strip starts at row 1024 of the picture and blue starts at row 1030, so its
        // row 0 is still red and its row 10, picture row 1034, is blue.
        Assert.Equal([255, 0, 0, 255], rows.AsSpan(0, 4).ToArray());
        Assert.Equal([0, 0, 255, 255], rows.AsSpan(10 * below.Stride, 4).ToArray());
    }

    [Theory]
    [InlineData("width='32'", "", "(1): error: The height is missing")]
    [InlineData("width='9000' height='32'", "", "(1): error: The width must be")]
    [InlineData($"{Square} data-pivot='middle'", "", "(1): error: data-pivot must be 2")]
    [InlineData($"{Square} data-pivit='1 1'", "", "(1): error: Unknown attribute")]
    [InlineData($"{Square} data-borders='20 0 20 0'", "", "(1): error: data-borders do not fit")]
    [InlineData(Square, "<text>Hi</text>", "(2): error: A sprite cannot hold <text>")]
    [InlineData(Square, "<use href='other.svg#a'/>", "(2): error: A sprite cannot refer")]
    [InlineData(Square, "<g>", "(3): error:")]
    public void AFaultNamesItsFileAndLineInEveryRun(string attributes, string shapes, string expected)
    {
        _pack.WriteSprite("good", Square, RedOverBlue);
        _pack.WriteSprite("bad", attributes, shapes);

        Assert.Contains($"bad.svg{expected}", Assert.Single(_pack.Bake()));
        // A failed bake must not count as up to date, so a second run with unchanged sources has
        // to report the fault again.
        Assert.Single(_pack.Bake());
    }

    [Fact]
    public void OnlyAChangeOfSourcesBakesAgain()
    {
        _pack.WriteSprite("first", Square, RedOverBlue);
        _pack.Bake();
        // Marks the page: a bake that writes it again would wipe out this text.
        File.WriteAllText(_pack.PageFile, "untouched");

        _pack.Bake();
        Assert.Equal("untouched", File.ReadAllText(_pack.PageFile));

        _pack.WriteSprite("icons/Second", Square, RedOverBlue);
        _pack.Bake();
        Assert.NotNull(_pack.Open().Packs[0].Load<SpriteAtlas>("icons")!.Find("Second"));
    }

    [Fact]
    public void AFolderGetsItsOwnPageOnceThePackAsksAndASceneKnowsWhichItNeeds()
    {
        // "menus" begins like the folder "menu" but lies outside it, so matching by bare prefix
        // would put it on the wrong page.
        Array.ForEach(["menu/logo", "menus", "unused"], name => _pack.WriteSprite(name, Square, RedOverBlue));
        _pack.Write("templates/sign.yaml", "components: {SpriteRenderer: {sprite: menu/logo}}");
        _pack.Write("scenes/town.yaml", "children: {Sign: {base: sign}, Post: {components: {SpriteRenderer: {sprite: menus}}}}");
        _pack.Bake();
        // Written after a first bake, so a change to the pack's settings alone must cause the
        // pages to be laid out again.
        _pack.Write("pack.yaml", "ownPages: [menu]");

        Assert.Empty(_pack.Bake());

        using var host = new HeadlessHost(content: _pack.Open());
        var (logo, other) = (Assets.Require<Sprite>("menu/logo"), Assets.Require<Sprite>("menus"));
        Assert.NotSame(logo.Texture, other.Texture);
        Assert.Same(Assets.Require<Sprite>("unused").Texture, other.Texture);
        Assert.Equal(new ByteColor(255, 0, 0), Sample(logo.Texture, logo.Uv, 0.5f, 0.8f));

        // The template is loaded before the scene, as one that an earlier scene used would be.
        Assets.Require<Template>("sign");
        // The scene reaches menu/logo through the template and menus through its own component;
        // "unused" must stay out.
        var needed = Assets.Require<SceneAsset>("town").WithAllItNeeds().OfType<Sprite>();
        Assert.Equal(["menu/logo", "menus"], needed.Select(sprite => sprite.Name).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void PackedTilesNeverOverlapOrLeaveTheirPage()
    {
        // Tries random sets of 1 to 40 tiles with sides from 1 to 2048 pixels.
        Gen.Select(Gen.Int[1, 2048], Gen.Int[1, 2048]).Array[1, 40].Sample(iter: 4, threads: 1, assert: sizes =>
        {
            Tile[] tiles = [.. sizes.Select(size => new Tile(new Picture(size.Item1, size.Item2)))];

            var pages = AtlasPacker.Pack(tiles);

            Assert.All(pages, page => Assert.InRange(page.Height, 1, AtlasPacker.MaxPageHeight));
            Assert.All(tiles, tile =>
            {
                Assert.True(tile.Cell.Right <= pages[tile.Page].Width && tile.Cell.Bottom <= pages[tile.Page].Height);
                // Each tile intersects itself, so exactly one match means that no other tile on
                // the page overlaps it.
                Assert.Single(tiles, other => other.Page == tile.Page && other.Cell.IntersectsWith(tile.Cell));
            });
        });
    }

    /// <summary>
    /// Reads one pixel at a fraction of the uv rectangle. Texture y runs upwards but PNG rows run
    /// downwards, hence the flip: with a height of 64, a y of 10.8 is cut to 10 and read from row
    /// 53. Each pixel takes four bytes. The texture must be a BakedTexture, as the pixel comes from
    /// its file.
    /// </summary>
    private static ByteColor Sample(Texture texture, Rect uv, float x, float y)
    {
        using var reader = new PngReader(File.ReadAllBytes(((BakedTexture)texture).File));
        var point = (uv.Min + uv.Size * new Vector2(x, y)) * texture.Size.ToVector2();
        var pixel = reader.ReadAll().AsSpan((reader.Height - 1 - (int)point.Y) * reader.Stride + (int)point.X * 4);
        return new ByteColor(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    /// <summary>
    /// Fails at once if the bake reports anything, so callers can rely on a sprite baked without
    /// errors.
    /// </summary>
    private Sprite BakeAndLoad(string attributes, string shapes)
    {
        _pack.WriteSprite("thing", attributes, shapes);
        Assert.Empty(_pack.Bake());
        return _pack.Open().Packs[0].Load<Sprite>("thing")!;
    }
}

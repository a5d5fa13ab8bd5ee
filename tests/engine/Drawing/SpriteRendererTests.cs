/*
 * Checks the quads that sprites produce: their place, slicing, tiling, texture coordinates,
 * colours and batching. Each test sets up a renderer, steps one frame and reads the draw list,
 * mostly in world units. A small private renderer lets a test call the painter directly, for
 * drawing that no ordinary sprite would do or for a failure in mid-draw.
 */
namespace Cinderline.Engine.Tests;

public sealed class SpriteRendererTests : DrawingTest
{
    [Fact]
    public void ATrimmedSpriteKeepsItsPlaceAndFlipsAboutItsPivot()
    {
        var flag = Block();
        flag.Sprite = Art("flag");
        // The flag is 2 units wide, but only its right half has a picture, so the quad starts at
        // 1. The tolerance is a little over one pixel, 1/32 of a unit.
        AssertNear(new Rect(1f, 0f, 1f, 1f), InWorld(NextFrame()[0]), 0.04f);

        flag.FlipX = true;
        AssertNear(new Rect(-2f, 0f, 1f, 1f), InWorld(NextFrame()[0]), 0.04f);
        // Bounds cover the whole untrimmed sprite, mirrored about the pivot at x = 0.
        AssertNear(new Rect(-2f, 0f, 2f, 1f), flag.Bounds);
    }

    [Theory]
    [InlineData(3f, 9, 0.25f)]
    [InlineData(0.25f, 6, 0.125f)]
    public void SlicedCornersKeepTheirSizeWhileThereIsRoom(float width, int pieces, float corner)
    {
        var frame = Block();
        (frame.Sprite, frame.DrawMode, frame.Size) = (Art("frame"), SpriteDrawMode.Sliced, new Vector2(width, 2f));

        var quads = NextFrame();
        Assert.Equal(pieces, quads.Length);
        AssertNear(new Rect(-width / 2f, -1f, corner, corner), InWorld(quads[0]));
        AssertNear(new Vector2(width / 2f, 1f), InWorld(quads[^1]).Max);
    }

    [Fact]
    public void TilesAreCutOffAtTheEdgeAndAWrappingSpriteNeedsOneQuad()
    {
        var tiles = Block();
        (tiles.DrawMode, tiles.Size) = (SpriteDrawMode.Tiled, new Vector2(2.5f, 1f));
        var quads = NextFrame();
        Assert.Equal(3, quads.Length);
        // Tiles start at -1.25 and take 1, 1 and 0.5 units. The last begins at 0.75, and its
        // texture coordinates stop halfway, at the sprite's centre.
        AssertNear(new Rect(0.75f, -0.5f, 0.5f, 1f), InWorld(quads[2]));
        Assert.Equal(tiles.Sprite!.Uv.Center.X, quads[2].C.Uv.X, 1e-5f);

        tiles.Sprite = Art("stripe");
        // A wrapping sprite repeats through its coordinates: 2.5 tiles of width 1 across and 2 of
        // height 0.5 up.
        AssertNear(new Vector2(2.5f, 2f), Assert.Single(NextFrame()).C.Uv);
    }

    [Fact]
    public void FlashGrayAndAdditiveTouchOnlyTheirOwnRenderer()
    {
        var block = Block();
        Block(order: 1);
        block.Values.Set(Renderer.FlashAmount, 0.5f);
        var quads = NextFrame();
        Assert.Equal(3, quads.Length);
        // The flash is a second quad on top of the first, taken from the silhouette. Colours are
        // premultiplied, so half white is 128 in all four channels.
        Assert.Equal(new Vertex(quads[0].A.Position, block.Sprite!.SilhouetteUv.Min, new ByteColor(128, 128, 128, 128)), quads[1].A);

        block.Values.Set(Renderer.FlashAmount, 0f);
        (block.Additive, block.Alpha) = (true, 0.2f);
        var effect = block.SceneObject.Add<GrayscaleEffect>();
        // Additive drawing keeps the premultiplied colour, 0.2 × 255 = 51, but sets alpha to 0, so
        // it adds light without covering what lies behind.
        Assert.Equal([new ByteColor(51, 51, 51, 0), new ByteColor(255, 255, 255)], NextFrame().Select(quad => quad.A.Color));
        Assert.Same(block.Sprite.Texture.Gray, Screen.DrawList.Batches[0].State.Texture);

        effect.Enabled = false;
        Host.Step();
        // Since additive needs no blend state of its own, both blocks share a batch again once the
        // gray texture is gone.
        Assert.Equal(1, Screen.DrawList.Batches.Length);
    }

    [Fact]
    public void APieceOfATrimmedSpriteNeverShowsItsNeighboursInTheAtlas()
    {
        var flag = Art("flag");
        new SceneObject("Wedge").Add<Sketch>().Strokes = painter =>
            painter.DrawPart(flag, new Rect(0f, 0f, 2f, 1f), Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.One, Color.White);

        var quads = NextFrame();
        Assert.NotEmpty(quads);
        // The part asked for covers the flag's empty left half too, where nothing may be drawn.
        Assert.All(quads, quad => Assert.InRange(InWorld(quad).X, 0.95f, 2.01f));
        Assert.All(quads, quad => Assert.True(flag.Uv.Grown(1e-5f).Contains(quad.A.Uv)));
    }

    [Fact]
    public void AFailingRendererLeavesNoClipBehind()
    {
        new SceneObject("Broken").Add<Sketch>().Strokes = painter =>
        {
            // Left in place, this clip would hide the block at the origin, which is drawn
            // afterwards.
            painter.PushClip(new Rect(5f, 5f, 1f, 1f));
            throw new InvalidOperationException("broken");
        };
        Block(7);

        Assert.Equal([7], NextMarks());
        Assert.Contains("broken", Assert.Single(Host.Errors));
        Host.Log.Clear();
    }

    [Fact]
    public void SandDriftsWithTheGlobalWindAndDoesNotJumpInAGust()
    {
        var sand = Assets.Require<Template>("sand").Copy<DriftingOverlay>();
        sand.Values.Set(DriftingOverlay.Tiling, new Vector4(5f, 10f, 0f, 0f));
        sand.Values.Set(DriftingOverlay.Speed, 0.4f);
        MaterialValues.Global.Set(DriftingOverlay.WindDirection, Vector4.UnitY);
        MaterialValues.Global.Set(DriftingOverlay.WindStrength, 0.5f);
        Host.Run(1f);
        MaterialValues.Global.Set(DriftingOverlay.WindStrength, 1f);

        var quad = Assert.Single(NextFrame());
        // One second at speed 0.4 and strength 0.5 moves the pattern by 0.2, which wraps from -0.2
        // to 0.8. Multiplying the total time by the new strength would make it jump to about 0.6;
        // the gust adds only one frame's drift, within the tolerance.
        AssertNear(new Vector2(0f, 0.8f), quad.A.Uv);
        AssertNear(new Vector2(5f, 10.8f), quad.C.Uv);
    }

    private sealed class Sketch : Renderer
    {
        public Action<Painter>? Strokes { get; set; }

        protected internal override void Draw(Painter painter) => Strokes?.Invoke(painter);
    }
}

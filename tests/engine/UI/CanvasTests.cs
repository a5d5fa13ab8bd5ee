/*
 * Checks how a canvas sizes itself, sorts, fades and masks its content, and what a frame costs in
 * memory. Each test builds a small tree below the inherited Canvas, runs a frame through DrawFrame
 * or Host.Step, and then reads quads or batches from Screen.DrawList. Sizes passed to Add are
 * canvas units while drawn bounds are pixels, so at two units to a pixel the expected lengths are
 * halved.
 */
namespace Cinderline.Engine.Tests;

public class CanvasTests : ScreenTest
{
    /// <summary>
    /// The scale is the smaller of pixelsWide / 1080 and pixelsHigh / 1920, and the other side
    /// gains the spare room: 540x1200 gives min(0.5, 0.625) = 0.5 and a canvas of 1080x2400, while
    /// 720x960 gives 0.5 and 1440x1920.
    /// </summary>
    [Theory]
    [InlineData(CanvasRenderMode.Camera, 540, 960, 1080f, 1920f)]
    [InlineData(CanvasRenderMode.Camera, 540, 1200, 1080f, 2400f)]
    [InlineData(CanvasRenderMode.Overlay, 720, 960, 1440f, 1920f)]
    public void ARootCanvasCoversTheScreenAndKeepsTheReferenceAreaInView(
        CanvasRenderMode mode, int pixelsWide, int pixelsHigh, float width, float height)
    {
        var image = Add<Image>(200f, 100f);
        Canvas.RenderMode = mode;
        // Moving the camera off the origin must not shift the canvas on the screen in either mode.
        Canvas.Camera!.Transform.Position = new Vector3(40f, 90f, 0f);
        Host.Display.Size = new Int2(pixelsWide, pixelsHigh);

        var drawn = Assert.Single(DrawFrame()).Bounds;

        AssertNear(new Vector2(width, height), RectOf(Canvas).Size);
        AssertNear(Rect.Around(Screen.Size / 2f, new Vector2(100f, 50f)), drawn);
        AssertNear(drawn, image.RectTransform.ScreenRect);
        // The corner lies 50 by 25 pixels from the centre, which converts back to 100 by 50 units,
        // half the image's size.
        AssertNear(new Vector2(100f, 50f), image.Transform.ScreenToLocal(drawn.Max));
    }

    [Fact]
    public void ACanvasSortedByItselfStillFadesAndHidesWithThoseAbove()
    {
        var group = Add<CanvasGroup>();
        group.Alpha = 0.5f;
        var outer = group.SceneObject.Add<Canvas>();
        var lifted = Add<Image>(parent: group).SceneObject.Add<Canvas>();
        lifted.OverrideSorting = true;
        lifted.SortingOrder = 1;
        lifted.SceneObject.Add<CanvasGroup>().Alpha = 0.4f;
        Add<Image>();

        // The root image is last in the tree yet drawn first, because order 1 lifts the other
        // above it. Both groups still count for the lifted image: 255 * 0.5 * 0.4 = 51.
        Assert.Equal([255, 51], DrawFrame().Select(quad => (int)quad.A.Color.A));

        outer.Enabled = false;
        Assert.Single(DrawFrame());
    }

    [Fact]
    public void MasksNestAndLeaveNothingBehindForWhatFollows()
    {
        var outer = Add<Image>().SceneObject.Add<ShapeMask>();
        var inner = Add<Image>(parent: outer).SceneObject.Add<ShapeMask>();
        inner.SceneObject.Add<RectMask>();
        Add<Image>(parent: inner);
        Add<Image>(parent: inner).InvertsMask = true;
        Add<Image>();

        Host.Step();

        // Each mask raises the stencil by one level before its children and lowers it after them.
        // The inverted image tests level 1 instead of 2, which selects what is inside the outer
        // mask but outside the inner one. The clip has to end with the inner object, so the last
        // two states carry none.
        Assert.Equal(
            ["Raise 0", "Raise 1 clipped", "Inside 2 clipped", "Inside 1 clipped", "Lower 2 clipped", "Lower 1", "Off 0"],
            Screen.DrawList.Batches.ToArray().Select(batch => batch.State)
                .Select(state => $"{state.Stencil.Mode} {state.Stencil.Level}{(state.Clip is null ? "" : " clipped")}"));
    }

    [Theory]
    [InlineData(ImageFill.FromLeft, 0.25f, -50f, -50f, 25f, 100f)]
    [InlineData(ImageFill.FromTop, 0.25f, -50f, 25f, 100f, 25f)]
    [InlineData(ImageFill.Clockwise, 0.25f, 0f, 0f, 50f, 50f)]
    [InlineData(ImageFill.CounterClockwise, 0.5f, -50f, -50f, 50f, 100f)]
    public void AFilledImageShowsItsShare(ImageFill fill, float amount, float x, float y, float width, float height)
    {
        var image = Add<Image>(200f, 200f);
        image.Fill = fill;
        image.FillAmount = amount;

        var boxes = DrawFrame().Select(quad => quad.Bounds).ToList();

        // A fill may be made by a clip or by cut quads, so the box around the quads is used only
        // when the batch has no clip. Y points up: a quarter from the top of the 100 pixel square
        // starts 25 above the centre.
        var drawn = Rect.Between(boxes.Select(b => b.Min).Aggregate(Vector2.Min), boxes.Select(b => b.Max).Aggregate(Vector2.Max));
        AssertNear(new Rect(Middle + new Vector2(x, y), new Vector2(width, height)), Screen.DrawList.Batches[0].State.Clip ?? drawn);
    }

    [Fact]
    public void AnEmbeddedRendererIsDrawnOnceAndInTheOrderOfTheTree()
    {
        Add<Image>().Color = Color.Red;
        var sprite = Add<SpriteRenderer>();
        sprite.Sprite = Sprite.White;
        sprite.SceneObject.Add<EmbeddedRenderer>().Color = Color.Green;
        Add<Image>().Color = Color.Blue;

        Assert.Equal([Color.Red, Color.Green, Color.Blue], DrawFrame().Select(quad => quad.A.Color.ToColor()));
    }

    [Fact]
    public void AScreenOfWidgetsWithARunningCounterAllocatesNothing()
    {
        Copy<Joystick>("joystick");
        var column = Add<ColumnLayout>(800f, 1600f);
        var counter = Copy<Button>("button", column).FindBelow<Text>()!;
        var slider = Copy<Slider>("slider", column);
        Copy<DropDown>("drop_down", column).Open();
        var row = Assets.Load<Template>("button")!.Root.Require<Button>();
        Copy<ScrollList>("scroll_list", column).Init(50, (list, _) => list.TakeRow(row));
        var damage = new SceneObject("Damage", Canvas.Camera!.Transform).Add<WorldText>();
        Host.Input.Move(Middle);

        // The first run lets buffers grow and code compile, so that the second measures a settled
        // screen. Both use four-digit numbers and the same slider values, and therefore do equal
        // work.
        Count(from: 9000);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Count(from: 1000);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("x1019!", counter.Value);

        void Count(int from)
        {
            for (var number = from; number < from + 20; number++)
            {
                counter.SetNumber(number, "x", "!");
                damage.SetNumber(number);
                slider.Value = number % 20;
                Host.Step();
            }
        }
    }
}

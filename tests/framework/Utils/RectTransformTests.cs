/*
 * Checks the same RectTransform extensions on a box that keeps its initial anchors inside a 400 x
 * 200 panel. The constructor gives the box an uneven pivot and a depth of 3, and each test places,
 * resizes, stretches or copies it and compares the rectangle drawn. The panel is centred on the
 * origin, which lets expected rectangles be written as plain numbers.
 */
namespace Cinderline.Framework.Tests;

public sealed class RectTransformTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Initialisers run in textual order, so the host is there before this first scene object.
    /// </summary>
    private readonly RectTransform _panel = (RectTransform)new SceneObject("Panel", rect: true).Transform;
    private readonly RectTransform _box;

    public RectTransformTests()
    {
        _panel.Size = new Vector2(400f, 200f);
        _box = (RectTransform)new SceneObject("Box", _panel, rect: true).Transform;
        _box.Pivot = new Vector2(0.25f, 0.75f);
        _box.Size = new Vector2(80f, 40f);
        _box.LocalPosition = new Vector3(0f, 0f, 3f);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The first number picks the setter; the other two say whether the right and the top edge meet
    /// in that corner.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 1, 0)]
    [InlineData(3, 1, 1)]
    public void ACornerLandsWhereItIsPut(int setter, int right, int top)
    {
        var spot = new Vector2(-30f, 25f);
        Action<RectTransform, Vector2> place = setter switch
        {
            0 => RectTransformExtensions.SetLeftBottomPosition,
            1 => RectTransformExtensions.SetLeftTopPosition,
            2 => RectTransformExtensions.SetRightBottomPosition,
            _ => RectTransformExtensions.SetRightTopPosition,
        };

        place(_box, spot);

        var drawn = _box.WorldRect;
        var corner = new Vector2(right == 1 ? drawn.Max.X : drawn.Min.X, top == 1 ? drawn.Max.Y : drawn.Min.Y);
        Assert.True(Vector2.Distance(spot, corner) < 0.001f, $"The corner is at {corner}.");
        Assert.Equal((new Vector2(80f, 40f), 3f), (drawn.Size, _box.LocalPosition.Z));
    }

    [Fact]
    public void AResizeKeepsThePivotInPlaceEvenWhenStretched()
    {
        _box.SetPositionOfPivot(new Vector2(10f, 20f));
        _box.SetSize(new Vector2(120f, 60f));
        // The pivot stays at (10, 20), so the left edge is 10 - 0.25 x 120 = -20 and the lower
        // edge 20 - 0.75 x 60 = -25.
        Assert.Equal(new Rect(-20f, -25f, 120f, 60f), _box.WorldRect);

        _box.AnchorMin = Vector2.Zero;
        _box.AnchorMax = Vector2.One;
        _box.SetWidth(100f);
        _box.SetHeight(50f);
        Assert.Equal((new Vector2(100f, 50f), new Vector2(100f, 50f)), (_box.GetSize(), new Vector2(_box.GetWidth(), _box.GetHeight())));
    }

    [Fact]
    public void AFullScreenBoxCoversItsParentAndACentredOneShrinksToItsMiddle()
    {
        _box.LocalScale = new Vector3(2f);
        // Moves the box off centre first, so that the zero position below must come from
        // FullScreen; the depth of 3 goes to zero with it.
        _box.SetPositionOfPivot(new Vector2(40f, 20f));
        _box.FullScreen(resetScaleToOne: true);
        Assert.Equal((_panel.WorldRect, Vector3.One, Vector3.Zero), (_box.WorldRect, _box.LocalScale, _box.LocalPosition));

        _box.LocalScale = new Vector3(2f);
        _box.Center(resetScaleToOne: false);
        // The scale of 2 is kept, but a size of zero stays zero when scaled, so the drawn
        // rectangle is empty and sits at the panel's middle.
        Assert.Equal((new Rect(0f, 0f, 0f, 0f), new Vector3(2f)), (_box.WorldRect, _box.LocalScale));
    }

    [Fact]
    public void ACopyIsDrawnWhereTheOriginalIs()
    {
        // Draws the 80 x 40 box as 40 x 80, so the copy must take over the scale as well as size,
        // pivot and position.
        _box.LocalScale = new Vector3(0.5f, 2f, 1f);
        _box.SetLeftBottomPosition(new Vector2(40f, -60f));
        var copy = (RectTransform)new SceneObject("Copy", _panel, rect: true).Transform;

        copy.Copy(_box);

        Assert.Equal(_box.WorldRect, copy.WorldRect);
    }

    [Fact]
    public void OnlyALiveUiObjectHasARectTransform()
    {
        var plain = new SceneObject("Plain");
        var gone = new SceneObject("Gone", rect: true);
        // Destroys the object at once, without a host step, so the lookup meets a reference that
        // is not null but no longer live.
        gone.DestroyNow();

        Assert.Same(_box, _box.SceneObject.AsRectTransform());
        Assert.Equal([null, null, null, null], [plain.AsRectTransform(), gone.AsRectTransform(), ((SceneObject?)null).AsRectTransform(), plain.Transform.AsRectTransform()]);
    }
}

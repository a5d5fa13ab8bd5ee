/*
 * Checks the RectTransform extension methods that place, resize, stretch, centre, copy and look up
 * UI rectangles. The constructor builds a parent and a box whose anchors, pivot and depth are all
 * away from their usual values, so a method that ignores one of them gives a visibly wrong
 * rectangle. Tests call an extension and compare WorldRect, the rectangle as drawn, with the
 * expected edges. The parent stays at the origin unscaled, so positions in it and in the world
 * agree.
 */
namespace Orvel.Tests;

public sealed class RectTransformExtensionsTests : IDisposable
{
    /// <summary>
    /// The coordinates differ in size and sign, so swapped or negated axes show.
    /// </summary>
    private static readonly Vector2 Spot = new(30f, -40f);

    private readonly HeadlessHost _host = new();
    private readonly RectTransform _parent;
    private readonly RectTransform _box;

    /// <summary>A 200 x 100 box held off-centre in a 400 x 300 parent by a pivot in neither middle nor corner.</summary>
    public RectTransformExtensionsTests()
    {
        _parent = (RectTransform)new SceneObject("Parent", rect: true).Transform;
        _parent.SizeDelta = new Vector2(400f, 300f);
        _box = (RectTransform)new SceneObject("Box", _parent, rect: true).Transform;
        _box.AnchorMin = _box.AnchorMax = new Vector2(0.2f, 0.8f);
        _box.Pivot = new Vector2(0.25f, 0.75f);
        _box.SizeDelta = new Vector2(200f, 100f);
        // The depth of 5 is there to be kept: placing the box in the plane must not reset it.
        _box.AnchoredPosition3D = new Vector3(7f, 9f, 5f);
    }

    /// <summary>
    /// Picks both the setter to call and the edges to read back; it is public because a public test
    /// method takes it as a parameter.
    /// </summary>
    public enum Corner
    {
        LeftBottom,
        LeftTop,
        RightBottom,
        RightTop,
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(Corner.LeftBottom)]
    [InlineData(Corner.LeftTop)]
    [InlineData(Corner.RightBottom)]
    [InlineData(Corner.RightTop)]
    public void EachCornerLandsWhereItIsPutAndTheBoxKeepsItsSizeAndDepth(Corner corner)
    {
        Action<RectTransform, Vector2> place = corner switch
        {
            Corner.LeftBottom => RectTransformExtensions.SetLeftBottomPosition,
            Corner.LeftTop => RectTransformExtensions.SetLeftTopPosition,
            Corner.RightBottom => RectTransformExtensions.SetRightBottomPosition,
            _ => RectTransformExtensions.SetRightTopPosition,
        };

        // The setter has to allow for the pivot: for the lower left corner to be at (30, -40), the
        // pivot of this 200 x 100 box goes to (30 + 50, -40 + 75) = (80, 35).
        place(_box, Spot);

        var box = _box.WorldRect;
        var placed = corner switch
        {
            Corner.LeftBottom => box.Min,
            Corner.LeftTop => new Vector2(box.Min.X, box.Max.Y),
            Corner.RightBottom => new Vector2(box.Max.X, box.Min.Y),
            _ => box.Max,
        };
        AssertNear(Spot, placed);
        AssertNear(new Vector2(200f, 100f), box.Size);
        Assert.Equal(5f, _box.LocalPosition.Z);
    }

    [Fact]
    public void WithItsPivotAtTheLowerLeftABoxIsPlacedByThatCorner()
    {
        // With this pivot the corner and the pivot are one point, so the local position itself
        // must equal the spot.
        _box.Pivot = Vector2.Zero;
        _box.SetLeftBottomPosition(Spot);
        AssertNear(Spot, _box.LocalPosition.XY);

        _box.SetPositionOfPivot(-Spot);
        AssertNear(-Spot, _box.LocalPosition.XY);
        Assert.Equal(5f, _box.LocalPosition.Z);
    }

    /// <summary>A resize keeps the pivot in place: each edge moves by its share of the change.</summary>
    [Theory]
    [InlineData(240f, 80f, "size")]
    [InlineData(240f, 100f, "width")]
    [InlineData(200f, 60f, "height")]
    public void AResizeKeepsThePivotWhereItWas(float width, float height, string how)
    {
        var before = _box.WorldRect;
        var size = new Vector2(width, height);
        switch (how)
        {
            case "size":
                _box.SetSize(size);
                break;
            case "width":
                _box.SetWidth(width);
                break;
            default:
                _box.SetHeight(height);
                break;
        }

        var change = size - before.Size;
        var after = _box.WorldRect;
        // Going from 200 to 240 wide adds 40: the left edge moves out by a quarter, 10, and the
        // right edge by 30. Going from 100 to 80 high, the lower edge rises by 15 and the upper
        // one drops by 5.
        AssertNear(before.Min - (change * _box.Pivot), after.Min);
        AssertNear(before.Max + (change * (Vector2.One - _box.Pivot)), after.Max);
        Assert.Equal((width, height), (_box.GetWidth(), _box.GetHeight()));
        Assert.Equal(size, _box.GetSize());
    }

    [Fact]
    public void AStretchedBoxTakesTheSizeItIsGiven()
    {
        // Anchored from 0 to 1 across, the box takes its width from the parent's 400, so the width
        // given must replace that and not be added to it.
        _box.AnchorMin = new Vector2(0f, 0.5f);
        _box.AnchorMax = new Vector2(1f, 0.5f);
        _box.SetSize(new Vector2(300f, 50f));

        Assert.Equal(new Vector2(300f, 50f), _box.WorldRect.Size);
        _box.SetWidth(450f);
        Assert.Equal(new Vector2(450f, 50f), _box.WorldRect.Size);
    }

    [Fact]
    public void FullScreenCoversTheParentAndCentreShrinksToItsMiddle()
    {
        _box.LocalScale = new Vector3(2f, 2f, 1f);
        _box.FullScreen(resetScaleToOne: false);
        // The kept scale of 2 draws the box larger than the parent, so the unscaled Size is
        // compared here; WorldRect can be compared once the scale is reset below.
        Assert.Equal((new Vector3(2f, 2f, 1f), _parent.Size, Vector3.Zero), (_box.LocalScale, _box.Size, _box.LocalPosition));

        _box.FullScreen(resetScaleToOne: true);
        Assert.Equal(_parent.WorldRect, _box.WorldRect);

        var copy = (RectTransform)new SceneObject("Copy", _parent, rect: true).Transform;
        copy.Copy(_box);
        Assert.Equal(_box.WorldRect, copy.WorldRect);

        _box.LocalScale = new Vector3(2f, 2f, 1f);
        _box.Center(resetScaleToOne: true);
        // Centring takes the size to zero as well, leaving a point at the parent's middle.
        Assert.Equal((Vector3.One, Vector2.Zero), (_box.LocalScale, _box.Size));
        Assert.Equal(_parent.WorldRect.Center, _box.WorldRect.Center);
        Assert.Equal(new Vector2(0.5f), _box.Pivot);

        // This takes the scale to zero, not one, so the box has no drawn extent afterwards.
        _box.SetDefaultScale();
        Assert.Equal(Vector3.Zero, _box.LocalScale);
    }

    /// <summary>A parent placed by its lower left corner still has the whole of itself covered.</summary>
    [Fact]
    public void FullScreenCoversAParentWhosePivotIsInACorner()
    {
        // The parent now stretches from its origin to (400, 300), so its middle is no longer at
        // local zero; a box merely centred on zero would miss by half the parent's size.
        _parent.Pivot = Vector2.Zero;
        _box.FullScreen(resetScaleToOne: true);

        Assert.Equal(_parent.WorldRect, _box.WorldRect);
    }

    [Fact]
    public void AScaledCopyIsDrawnWhereTheOriginalIs()
    {
        // Unequal scales draw the box 100 x 200, so a copy that left out the scale or swapped its
        // axes would not match.
        _box.LocalScale = new Vector3(0.5f, 2f, 1f);
        _box.SetLeftBottomPosition(Spot);
        var copy = (RectTransform)new SceneObject("Copy", _parent, rect: true).Transform;

        copy.Copy(_box);

        Assert.Equal(_box.WorldRect, copy.WorldRect);
    }

    [Fact]
    public void OnlyALiveUIObjectHasARectTransform()
    {
        var plain = new SceneObject("Plain");
        var gone = new SceneObject("Gone", rect: true);
        gone.DestroyNow();

        Assert.Same(_box, _box.SceneObject.AsRectTransform());
        Assert.Same(_box, ((Transform)_box).AsRectTransform());
        // The four nulls come from an object without a rectangle, a destroyed one, a null
        // reference and a plain Transform; none of them throws.
        Assert.Equal([null, null, null, null], [plain.AsRectTransform(), gone.AsRectTransform(), ((SceneObject?)null).AsRectTransform(), plain.Transform.AsRectTransform()]);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        // The tolerance takes up float rounding from the pivot and anchor arithmetic.
        Assert.Equal(expected.X, actual.X, 0.001f);
        Assert.Equal(expected.Y, actual.Y, 0.001f);
    }
}

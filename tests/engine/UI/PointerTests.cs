/*
 * Checks which object the pointer reaches and which click, drag and hover events follow from it.
 * The constructor puts a button inside a group at the middle of the screen and counts its clicks;
 * the tests then change the surroundings and send input through Host. Since xUnit makes a new
 * instance for each case, the tree and the count start afresh. Arrange sets up the named
 * circumstances, and Recorder notes the events that arrive at the group.
 */
namespace Cinderline.Engine.Tests;

public class PointerTests : ScreenTest
{
    private readonly CanvasGroup _group;
    private readonly Button _button;
    private int _clicks;

    public PointerTests()
    {
        _group = Add<CanvasGroup>();
        _button = Copy<Button>("button", _group);
        _button.Clicked.Add(() => _clicks++);
    }

    /// <summary>
    /// Being visible and being reachable are separate: a button faded to nothing still takes
    /// clicks, and a fully clear cover still blocks them. Text does not block at all. The strings
    /// must match the cases in Arrange, where an unknown one changes nothing, just like "nothing".
    /// </summary>
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("text over it", true)]
    [InlineData("cover sorted behind", true)]
    [InlineData("faded out", true)]
    [InlineData("flattened in depth", true)]
    [InlineData("overlay canvas", true)]
    [InlineData("clear cover", false)]
    [InlineData("earlier cover sorted in front", false)]
    [InlineData("not interactable", false)]
    [InlineData("group not interactable", false)]
    [InlineData("group lets the pointer through", false)]
    [InlineData("canvas off", false)]
    [InlineData("ray caster off", false)]
    [InlineData("scaled to nothing", false)]
    [InlineData("outside its mask", false)]
    public void AClickArrivesExactlyWhenTheButtonCanBeReached(string circumstance, bool arrives)
    {
        Arrange(circumstance);
        Host.Step();

        // CanReach has to agree with what a real click does, so both are checked against the same
        // expectation.
        Assert.Equal(arrives, Host.CanReach(_button));
        Host.Click(_button);
        Assert.Equal(arrives ? 1 : 0, _clicks);
    }

    [Fact]
    public void SeveralClicksWithinOneFrameAllCountButAReleaseElsewhereDoesNot()
    {
        // Press, release and the following click are taken in one frame, and both clicks have to
        // count.
        Host.Input.Press(Middle);
        Host.Input.Release(Middle);
        Host.Click(Middle);
        // The first drag leaves the button before the release and the second begins outside it, so
        // neither is a click and the count stays at 2.
        Host.Drag(Middle, Middle + new Vector2(0f, 200f));
        Host.Drag(Middle + new Vector2(0f, 200f), Middle);

        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void ADragEndsThePressCancelsTheClickAndReportsTheWholeWay()
    {
        var recorder = _group.SceneObject.Add<Recorder>();
        // Three pixels are too few to begin a drag, so this still counts as a click and leaves no
        // "begin" among the events.
        Host.Drag(Middle, Middle + new Vector2(3f, 0f));
        Assert.Equal(1, _clicks);

        // The way is covered in steps of 3 pixels. Those made before the drag begins must be
        // included in the reported travel, or the sum would fall short of 60.
        Host.Drag(Middle, Middle + new Vector2(60f, 0f), frames: 20);
        Host.Input.Move(Vector2.Zero);
        Host.Step();

        Assert.Equal(1, _clicks);
        Assert.Equal(["enter", "begin", "end", "exit"], recorder.Events);
        AssertNear(new Vector2(60f, 0f), recorder.Travelled);
    }

    [Fact]
    public void AListenerThatFailsOrDestroysItsObjectDoesNotStopLaterInput()
    {
        // The copy comes later in the tree and covers the first button. It destroys itself and
        // throws during the first click, so the second must find the button beneath, and the
        // failure is logged once.
        var top = Copy<Button>("button");
        top.Clicked.Add(() =>
        {
            top.SceneObject.DestroyNow();
            throw new InvalidOperationException("broken");
        });

        Host.Click(Middle);
        Host.Click(Middle);

        Assert.Equal(1, _clicks);
        Assert.Contains("broken", Assert.Single(Host.Errors));
        Host.Log.Clear();
    }

    [Fact]
    public void AHeldButtonIsDarkenedWithoutLosingItsOwnColour()
    {
        Host.Input.Press(Middle);
        // Holding multiplies the drawn colour by 0.8, and 255 * 0.8 = 204. The image's own Color
        // stays white because the tint is applied only to what is drawn.
        Assert.Equal(204, DrawFrame()[0].A.Color.R);

        Host.Input.Release(Vector2.Zero);
        Assert.Equal(255, DrawFrame()[0].A.Color.R);
        Assert.Equal(Color.White, _button.Require<Image>().Color);
    }

    [Fact]
    public void AnInvertedMaskLetsThePointerThroughItsHoleOnly()
    {
        var hole = Add<Image>(100f, 100f);
        hole.SceneObject.Add<ShapeMask>();
        var cover = Add<Image>(2000f, 2000f, hole);
        cover.InvertsMask = true;

        // The hole reaches 25 pixels from the middle. Inside it neither the cover nor the mask's
        // own image may catch the pointer; 50 pixels out, the cover does.
        Assert.Same(_button.SceneObject, Pointers.ObjectAt(Middle));
        Assert.Same(cover.SceneObject, Pointers.ObjectAt(Middle + new Vector2(50f, 0f)));
    }

    private void Arrange(string circumstance)
    {
        switch (circumstance)
        {
            case "text over it":
                Add<Text>().Value = "Hello";
                break;
            case "cover sorted behind":
                AddSortedCover(-1);
                break;
            case "faded out":
                _group.Alpha = 0f;
                break;
            case "flattened in depth":
                // A depth scale of 0 makes the transform impossible to invert in three dimensions,
                // and -1 mirrors it. The hit test must work in the plane alone.
                _group.Transform.LocalScale = new Vector3(-1f, 1f, 0f);
                break;
            case "overlay canvas":
                Canvas.RenderMode = CanvasRenderMode.Overlay;
                break;
            case "clear cover":
                Add<Image>().Alpha = 0f;
                break;
            case "earlier cover sorted in front":
                // Moved to the front of the siblings, the cover would lie under the button by tree
                // order, so only its sorting order can make it block.
                AddSortedCover(1).Transform.SiblingIndex = 0;
                break;
            case "not interactable":
                _button.Interactable = false;
                break;
            case "group not interactable":
                _group.Interactable = false;
                break;
            case "group lets the pointer through":
                _group.BlocksPointer = false;
                break;
            case "canvas off":
                _group.SceneObject.Add<Canvas>().Enabled = false;
                break;
            case "ray caster off":
                // With a canvas of its own the group depends on the raycaster beside it, not on
                // the one of the root canvas.
                _group.SceneObject.Add<Canvas>();
                _group.SceneObject.Add<PointerRaycaster>().Enabled = false;
                break;
            case "scaled to nothing":
                _group.Transform.LocalScale = Vector3.Zero;
                break;
            case "outside its mask":
                _group.SceneObject.Add<RectMask>();
                // The group's mask reaches 50 units from its centre, so 300 units up the button is
                // cut away entirely.
                RectOf(_button).AnchoredPosition = new Vector2(0f, 300f);
                break;
        }
    }

    /// <summary>
    /// Adds a Canvas but no PointerRaycaster, and a cover with order 1 is nevertheless expected to
    /// stop the click.
    /// </summary>
    private Canvas AddSortedCover(int order)
    {
        var cover = Add<Image>().SceneObject.Add<Canvas>();
        cover.OverrideSorting = true;
        cover.SortingOrder = order;
        return cover;
    }

    /// <summary>
    /// Sits on the group, not on the button, so it also shows that hover and drag events reach a
    /// parent of the object that was hit.
    /// </summary>
    private sealed class Recorder : Component, IHoverListener, IDragListener
    {
        public List<string> Events { get; } = [];

        public Vector2 Travelled { get; private set; }

        public void OnPointerEnter(PointerEvent pointer) => Events.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Events.Add("exit");

        public void OnBeginDrag(PointerEvent pointer) => Events.Add("begin");

        /// <summary>
        /// Sums the single steps, to be compared with the whole way of the drag.
        /// </summary>
        public void OnDrag(PointerEvent pointer) => Travelled += pointer.Delta;

        public void OnEndDrag(PointerEvent pointer) => Events.Add("end");
    }
}

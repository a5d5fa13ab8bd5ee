/*
 * Drives the slider, drop-down, scroll list and joystick through simulated input and checks the
 * state they report. A test copies a widget from its template, sends presses, drags, scrolls or
 * keys through Host, and steps frames so that the widget sees them. Pointer positions are in
 * screen pixels while offsets and sizes inside widgets are in canvas units, so a pointer move of
 * 100 pixels is worth 200 units.
 */
namespace Cinderline.Engine.Tests;

public class ControlTests : ScreenTest
{
    [Fact]
    public void ASliderFollowsThePointerWithinItsLimitsAndReportsEachChangeOnce()
    {
        var slider = Copy<Slider>("slider");
        var fill = (RectTransform)slider.Transform.FindChild("Track/Fill")!;
        var changes = new List<float>();
        slider.Changed.Add(value => changes.Add(MathF.Round(value, 2)));

        // The track is 600 units wide and runs from 10 to 20. A point 75 pixels left of the middle
        // is 150 units from the left end, a quarter of the way, hence 12.5.
        Host.Click(Middle - new Vector2(75f, 0f));
        Assert.Equal(150f, fill.Size.X, 0.1f);

        // The press reports 15, and the first of the two moves already passes the end and reports
        // 20. The second stays at 20 and reports nothing.
        Host.Drag(Middle, Middle + new Vector2(400f, 0f), frames: 2);
        // Lowering Max pulls the value down to 18, and NaN falls back to the minimum of 10. The
        // click after switching the slider off must add no entry.
        slider.Max = 18f;
        slider.Value = float.NaN;
        slider.Interactable = false;
        Host.Click(Middle);

        Assert.Equal([12.5f, 15f, 20f, 18f, 10f], changes);
    }

    [Fact]
    public void ADropDownOpensAboveLaterWidgetsPicksAnOptionAndClosesOnAPressElsewhere()
    {
        var dropDown = Copy<DropDown>("drop_down");
        // This later sibling covers the area from 70 to 870 units below the centre, so an option
        // shown there can be clicked only if the open list is sorted above it.
        Add<Image>(800f, 800f).RectTransform.AnchoredPosition = new Vector2(0f, -470f);

        Host.Click(dropDown);
        Host.Click(dropDown.FindAllBelow<Button>()[2]);
        Assert.Equal((2, "High", false), (dropDown.SelectedIndex, dropDown.FindBelow<Text>()!.Value, dropDown.IsOpen));

        Host.Click(dropDown);
        Assert.True(dropDown.IsOpen);
        Host.Click(new Vector2(10f, 900f));
        Assert.False(dropDown.IsOpen);

        dropDown.SetOptions([]);
        Assert.Equal(-1, dropDown.SelectedIndex);
    }

    [Fact]
    public void ALongListRecyclesAFewRowsAndEachShowsItsOwnIndex()
    {
        var list = AddList(1000);

        for (var i = 0; i < 10; i++)
        {
            Host.Input.Scroll(Middle, -1.5f);
            Host.Step();
        }

        // The ten scrolls add up to 15, and 2100 / 15 makes 140 units for each unit of scroll.
        Assert.Equal(2100f, list.Offset, 0.1f);
        Assert.Equal("14", LabelAt(Middle + new Vector2(0f, 120f)));
        Assert.Equal("17", LabelAt(Middle - new Vector2(0f, 105f)));
        // A thousand rows share a handful of objects, which is why a row's label has to be set
        // each time it is taken.
        Assert.InRange(list.Content.Children.Count, 4, 6);

        // Shrinking the list must also bring the offset back, or row 0 would not be at the top.
        // The labels are sorted since recycled rows may sit in any order.
        list.SetRowCount(2);
        Assert.Equal(["0", "1"], list.FindAllBelow<Text>().Select(text => text.Value).Order());
        Assert.Equal("0", LabelAt(Middle + new Vector2(0f, 120f)));
    }

    [Fact]
    public void AFlickedListGlidesToRestAndOnePulledPastItsEndSpringsBackEvenWhileTheGameIsPaused()
    {
        Time.Scale = 0f;
        var list = AddList(100);

        // Dragging down at the start pulls the list past its end. The 100 pixels would be 200
        // units, but resistance keeps the offset within -100.
        Host.Drag(Middle, Middle - new Vector2(0f, 100f));
        Assert.InRange(list.Offset, -100f, -20f);
        Host.Run(1f);
        Assert.Equal(0f, list.Offset, 0.01f);

        // The drag itself accounts for 200 units; resting beyond 400 shows that the list went on
        // gliding after the release.
        Host.Drag(Middle, Middle + new Vector2(0f, 100f));
        Host.Run(3f);
        var rest = list.Offset;
        Host.Run(1f);
        Assert.InRange(rest, 400f, 800f);
        Assert.Equal(rest, list.Offset, 0.01f);
    }

    [Fact]
    public void TheJoystickStartsWhereItIsPressedKeepsToItsFingerAndLetsGoWhenHidden()
    {
        var joystick = Copy<Joystick>("joystick");
        var start = new Vector2(100f, 700f);
        Host.Input.Press(start);
        Host.Input.Move(start + new Vector2(25f, 0f));
        // A second finger presses and lifts elsewhere; neither may move the base or end the first
        // finger's hold.
        Host.Input.Press(Middle, pointer: 1);
        Host.Input.Release(Vector2.Zero, pointer: 1);
        Host.Step();
        AssertNear(start, joystick.Transform.FindChild("Base")!.ScreenPosition);
        // Full deflection is reached at 50 pixels, so 25 pixels give 0.5, and the 500 below are
        // capped at length 1.
        Assert.Equal(0.5f, joystick.Direction.X, 0.001f);

        Host.Input.Move(start - new Vector2(0f, 500f));
        Host.Step();
        Assert.Equal(-1f, joystick.Direction.Y, 0.001f);

        // The finger is still down here, so only the hiding can have reset the direction.
        joystick.SceneObject.SetActive(false);
        joystick.SceneObject.SetActive(true);
        Assert.Equal(Vector2.Zero, joystick.Direction);
    }

    /// <summary>
    /// Two keys for the same direction do not add up, a diagonal is scaled to length 1 (0.707 on
    /// each axis), and opposite keys cancel out.
    /// </summary>
    [Theory]
    [InlineData(Key.W, Key.Up, 0f, 1f)]
    [InlineData(Key.A, Key.Down, -0.707f, -0.707f)]
    [InlineData(Key.D, Key.Left, 0f, 0f)]
    public void KeysSteerTheJoystickNoFasterThanThePointer(Key first, Key second, float x, float y)
    {
        var joystick = Copy<Joystick>("joystick");
        Host.Input.Press(first);
        Host.Input.Press(second);
        Host.Step();

        AssertNear(new Vector2(x, y), joystick.Direction);
    }

    /// <summary>
    /// Gives null when nothing is hit or the hit object has no text below it.
    /// </summary>
    private static string? LabelAt(Vector2 point) => Pointers.ObjectAt(point)?.FindBelow<Text>()?.Value;

    private ScrollList AddList(int rows)
    {
        var template = Assets.Load<Template>("button")!.Root.Require<Button>();
        var list = Copy<ScrollList>("scroll_list");
        list.Init(rows, (from, index) =>
        {
            var row = from.TakeRow(template);
            row.FindBelow<Text>()!.SetNumber(index);
            return row;
        });
        return list;
    }
}

/*
 * Tests both kinds of toast: the alert shown through UIManager, which keeps a single item and
 * moves out of a popup's way, and the plain lines of UIAlertManager, which queue. Timing is the
 * heart of these tests: each runs the host for a chosen time and then looks at what is active on
 * screen, so a change to a toast's durations means working out these numbers again.
 */
namespace Orvel.UI.Tests;

public sealed class ToastTests : UITest
{
    /// <summary>
    /// Searches anew on each read and finds active objects only, so a finished toast that is kept
    /// for reuse does not count.
    /// </summary>
    private List<Text> TextsOnScreen => Manager.FindAllBelow<Text>();

    [Theory]
    [InlineData(1f, "first", 6f)]
    [InlineData(1.7f, "second", 7f)]
    [InlineData(2.5f, "second", 7f)]
    [InlineData(6f, "second", 7f)]
    [InlineData(8f, "second", 7f)]
    public void ASecondToastIsDroppedOrTakesOverTheOneItem(float after, string survivor, float secondsLeft)
    {
        UIManager.ShowAlertMessage("first", AlertType.Normal);
        Host.Run(after);
        UIManager.ShowAlertMessage("second", AlertType.Error);

        // Brackets the toast's life of about seven seconds. For "second" the checks fall 4.8 and
        // 7.2 seconds after its start; for "first", one second old when the other is dropped, 1 +
        // 3.8 and then 2.4 more give the same two ages.
        Host.Run(secondsLeft - 2.2f);
        var text = Assert.Single(TextsOnScreen);
        Assert.Equal(survivor, text.Value);
        Assert.Equal(survivor == "first" ? Color.White : Color.Red, text.Color);
        Assert.Equal(400f, text.Transform.Parent!.LocalPosition.Y, 0.01f);

        Host.Run(2.4f);
        Assert.Empty(TextsOnScreen);
        // The item is switched off, not destroyed, and there is still one after two messages.
        Assert.Single(Manager.FindAllBelow<UIAlertItemWithEffect>(includeInactive: true));
    }

    /// <summary>
    /// The popup's content, in canvas units about the middle of a canvas of 1080 by 1920, where the toast sweeps 280 to 440 upwards;
    /// and whether the toast then keeps clear of it, and which way it goes for that. A notch may hide the top of the screen.
    /// </summary>
    [Theory]
    [InlineData(0f, -600f, 1080f, 400f, true, 0)]
    [InlineData(0f, 200f, 1080f, 400f, true, 1)]
    [InlineData(0f, 600f, 1080f, 600f, true, -1)]
    [InlineData(0f, 0f, 1080f, 1920f, false, 0)]
    [InlineData(-440f, 360f, 200f, 200f, true, 0)]
    [InlineData(0f, 200f, 1080f, 400f, true, -1, 400f)]
    public void AToastKeepsClearOfThePopupInFrontWhereTheScreenHasRoom(
        float x, float y, float width, float height, bool clear, int direction, float hiddenAtTop = 0f)
    {
        var safeArea = (RectTransform)Manager.Transform.FindChild("SafeArea")!;
        // Anchors are fractions of the canvas height: 400 hidden units put the top of the safe
        // area at 960 - 400 = 560.
        safeArea.AnchorMax = new Vector2(1f, 1f - (hiddenAtTop / 1920f));
        UIManager.ShowPopup("Plain", 0);
        Host.Run(1f);
        // Resizing the content places the obstacle. At y 200 and height 400 it spans 0 to 400,
        // which cuts into the sweep, and the toast goes up; with the top at 560 it has to go down
        // instead. The narrow content at x -440 shares the toast's height but ends at x -340,
        // beside it.
        var content = Manager.FindBelow<RecordingPopup>()!.Container.RectTransform!;
        (content.AnchoredPosition, content.SizeDelta) = (new Vector2(x, y), new Vector2(width, height));
        Host.Step();

        UIManager.ShowAlertMessage("clear", AlertType.Normal);
        // The toast moves while it shows, so its place is checked in every frame and not only at
        // the end.
        for (var frame = 0; frame < 30; frame++)
        {
            Host.Step();
            var screen = safeArea.ScreenRect;
            var seen = ((RectTransform)Manager.FindBelow<UIAlertItemWithEffect>()!.Transform).ScreenRect;
            // The intersection equals the toast's own rectangle only if the toast lies wholly
            // inside the safe area.
            Assert.True(screen.Intersection(seen) == seen, $"The toast at {seen} leaves the safe area {screen}.");
            Assert.Equal(clear, !content.ScreenRect.Overlaps(seen));
        }

        var placed = Manager.FindBelow<UIAlertPlacement>()!.Transform.LocalPosition.Y;
        // A shift of less than one unit counts as none, so that rounding noise does not turn into
        // a direction.
        Assert.Equal(direction, MathF.Abs(placed) < 1f ? 0 : MathF.Sign(placed));
    }

    [Fact]
    public void PlainToastsQueueUpKeepTheOrderOfTheirEntriesAndReuseTheirLines()
    {
        var toasts = Manager.FindBelow<UIAlertManager>()!;
        toasts.ShowAlertMessage(AlertType.Normal, ["+5", Sprite.White, "gold", 7]);
        toasts.ShowAlertMessage("later", AlertType.Normal);
        // A sprite entry is a Graphic but no Text, hence the null. The number 7 is neither text
        // nor sprite: it is left out with an error while the other entries still appear. "later"
        // is absent because it waits in the queue.
        Assert.Equal(["+5", null, "gold"], toasts.FindAllBelow<Graphic>().Select(entry => (entry as Text)?.Value));
        Assert.Equal(["[Show Alert] Wrong data"], Host.Errors);

        Host.Run(2.2f);
        Assert.Equal("later", Assert.Single(TextsOnScreen).Value);

        Host.Run(1f);
        toasts.ShowAlertMessage("again", AlertType.Error);
        // A single Text also shows that no sprite or extra text of the first toast is left in the
        // line.
        var again = Assert.IsType<Text>(Assert.Single(toasts.FindAllBelow<Graphic>()));
        Assert.Equal(("again", Color.Red), (again.Value, again.Color));

        // A line rises from 20 to 70 over its two seconds, and fades out over the last.
        Host.Run(1f);
        var line = toasts.FindBelow<UIAlertItem>()!.Transform.LocalPosition.Y;
        Assert.InRange(line, 21f, 69f);
        // Halfway through its two seconds the line has risen but has not begun to fade; half a
        // second later it is partly transparent.
        Assert.Equal(1f, again.Color.A);
        Host.Run(0.5f);
        Assert.InRange(toasts.FindBelow<UIAlertItem>()!.Transform.LocalPosition.Y, line + 1f, 69f);
        Assert.InRange(again.Color.A, 0.01f, 0.99f);
    }
}

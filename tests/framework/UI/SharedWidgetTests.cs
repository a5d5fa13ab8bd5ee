/*
 * Checks the shared widgets inside a real scene: tabs, the message box, the safe area, an element
 * that follows a target, and text with icons and links. Each test finds its objects by name in the
 * loaded scene, acts through the headless host or the widget itself, and mostly steps the host
 * before it reads the result. Scenes and UICanvas are reached statically, so the host has to exist
 * before the scene is loaded and is disposed after the test.
 */
using Orvel.UI;

namespace Orvel.Tests;

public sealed class SharedWidgetTests : IDisposable
{
    /// <summary>
    /// The field initializer runs before the constructor body, so the host is there when the scene
    /// loads. xUnit builds a new instance for each test case, which gives each case its own host.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public SharedWidgetTests()
    {
        Scenes.LoadNow("interface_set");
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AClickedTabBecomesCurrentAndFreesTheOneBefore()
    {
        var (train, hero) = (Named<UIWyTab>("Train"), Named<UIWyTab>("Hero"));
        // The scene starts with Train current; without this check the click could not be shown to
        // have changed anything.
        Assert.True(train.IsCurrentTab);

        _host.Click(hero);

        Assert.Equal((false, true), (train.IsCurrentTab, hero.IsCurrentTab));
        Assert.Equal(("ui/tab_off", "ui/tab_on"), (train.Require<Image>().Sprite!.Name, hero.Require<Image>().Sprite!.Name));
        Assert.Equal(1, _host.Sound.TimesPlayed("button"));
        Assert.Equal(Color.White, LabelOf(hero).Color);
        Assert.NotEqual(Color.White, LabelOf(train).Color);
    }

    [Fact]
    public void AControllerSelectsTabsByTheirPlaceAndTheCurrentTabStaysCurrent()
    {
        var (train, hero) = (Named<UIWyTab>("Train"), Named<UIWyTab>("Hero"));
        var controller = train.Transform.Parent!.SceneObject.Add<UIWyTabController>();
        controller.RegisterTab(train);
        controller.RegisterTab(hero);
        // The second registration of hero is refused with "Same tab". The list therefore stays at
        // train 0 and hero 1, which is what makes index 2 below out of range.
        controller.RegisterTab(hero);
        controller.ShowTab(2);
        controller.ShowTab(-1);
        // The two bad indexes only log an error; this valid one makes hero current.
        controller.ShowTab(1);
        Assert.Equal((false, true), (train.IsCurrentTab, hero.IsCurrentTab));

        // Clicking the tab that is already current must not switch it off.
        hero.OnBaseClick();
        Assert.Equal((false, true), (train.IsCurrentTab, hero.IsCurrentTab));
        Assert.Equal(Color.White, LabelOf(hero).Color);
        // The whole list is compared, in order, so the valid ShowTab(1) and the repeated click
        // must log nothing.
        Assert.Equal(["Error!!! Same tab", "Error!!! Not found item 2", "Error!!! Not found item -1"], _host.Errors);
    }

    [Theory]
    [InlineData(UIMessageBox.MessageBoxType.OK, "Accept")]
    [InlineData(UIMessageBox.MessageBoxType.OK_Cancel, "Deny")]
    [InlineData(UIMessageBox.MessageBoxType.Yes_No, "Accept")]
    [InlineData(UIMessageBox.MessageBoxType.Confirm_Cancel, "Deny")]
    public void TheMessageBoxCoversThePageUntilItIsAnswered(UIMessageBox.MessageBoxType type, string button)
    {
        var answers = new List<string>();
        UIManager.ShowMessage("Title", "Body", type, answer =>
        {
            // The text of the answer is recorded because it equals the name of the button object,
            // so one string serves for both the click and the expected answer.
            answers.Add(answer.ToString());
            return true;
        });
        _host.Run(0.5f);
        // Settings belongs to the page behind the box, so being unable to reach it shows that the
        // box blocks input.
        Assert.False(_host.CanReach(Named<Button>("Settings")));

        _host.Click(Named<Button>(button));
        _host.Run(0.5f);

        // One entry exactly: a callback that ran twice would fail here.
        Assert.Equal([button], answers);
        Assert.True(_host.CanReach(Named<Button>("Settings")));
    }

    [Fact]
    public void TheSafeAreaFollowsTheScreen()
    {
        _host.Display.SafeArea = new Rect(0f, 48f, 540f, 864f);
        _host.Step();

        // The result is in canvas units, twice the screen pixels here: 540 by 864 becomes 1080 by
        // 1728.
        Assert.Equal(new Vector2(1080f, 1728f), UICanvas.SafeAreaSize());
    }

    /// <summary>In landscape only the left and right insets count: the fitted area keeps the full height.</summary>
    [Theory]
    [InlineData(540, 960, 0f, 48f, 540f, 864f, false)]
    [InlineData(2400, 1080, 80f, 30f, 2240f, 1000f, true)]
    public void TheSafeAreaIsFittedToTheScreenThatItIsOn(int width, int height, float x, float y, float w, float h, bool turns)
    {
        var turned = 0;
        UICanvas.onOrientationChange.Add(() => turned++);
        _host.Display.Size = new Int2(width, height);
        _host.Display.SafeArea = new Rect(x, y, w, h);
        _host.Step();

        var area = Named<RectTransform>("SafeArea");
        // Anchors are fractions of the screen. In portrait 48 / 960 gives 0.05 and (48 + 864) /
        // 960 gives 0.95. In landscape the vertical insets are ignored, while 80 / 2400 still
        // moves the left edge.
        var (bottom, top) = turns ? (0f, 1f) : (y / height, (y + h) / height);
        Assert.Equal(new Vector2(x / width, bottom), area.AnchorMin);
        Assert.Equal(new Vector2((x + w) / width, top), area.AnchorMax);
        // The event is raised once for the turn to landscape and not at all when the screen stays
        // in portrait.
        Assert.Equal((turns ? 1 : 0, turns), (turned, UICanvas._isLandscape));
    }

    [Fact]
    public void AnElementFollowsItsTargetOnTheScreen()
    {
        var follower = Assets.Require<Template>("follower").Copy(Named<Canvas>("Canvas").Transform).FindBelow<UIFollowTarget>()!;
        var target = new SceneObject("target").Transform;
        target.Position = new Vector3(3f, -6f, 0f);
        follower.SetFollowTarget(target);
        _host.Step(2);

        var eye = follower.Transform.Parent!.FindBelow<Camera>()!;
        // The follower aims two units above its target, here at (3, -4, 0).
        var expected = eye.WorldToScreen(target.Position + new Vector3(0f, 2f, 0f));
        Assert.InRange(Vector2.Distance(expected, follower.Transform.ScreenPosition), 0f, 0.1f);

        // Nothing has moved, so nothing is worked out again, until the element is switched off and on.
        follower.Transform.LocalPosition = Vector3.Zero;
        _host.Step();
        Assert.Equal(Vector3.Zero, follower.Transform.LocalPosition);
        follower.SceneObject.SetActive(false);
        follower.SceneObject.SetActive(true);
        _host.Step();
        Assert.InRange(Vector2.Distance(expected, follower.Transform.ScreenPosition), 0f, 0.1f);

        // Only the camera moves now, and that alone has to make the follower work out its place
        // again.
        eye.Transform.Position += new Vector3(1f, 0f, 0f);
        _host.Step();
        var moved = eye.WorldToScreen(target.Position + new Vector3(0f, 2f, 0f));
        // Guards the next check, which would prove nothing if the camera's move left the screen
        // point unchanged.
        Assert.NotEqual(expected, moved);
        Assert.InRange(Vector2.Distance(moved, follower.Transform.ScreenPosition), 0f, 0.1f);
    }

    [Fact]
    public void IconNamesBecomePicturesAndLinksAreMeasured()
    {
        var text = Assets.Require<Template>("picture_text").Copy<UITextPic>(Named<Canvas>("Canvas").Transform);
        text.text = "Pay :coin: or <a href=shop>shop</a> :coin:";
        _host.Step();
        var pictures = text.FindAllBelow<Image>();

        // An icon takes up one character. "Pay " fills 0 to 3, so the first coin is character 4
        // and its picture is centred on that box.
        Assert.Equal(text.BoxOf(4).Center, pictures[0].Transform.LocalPosition.XY);
        var link = Assert.Single(text.Links);
        // After the coin, " or " fills 5 to 8, so "shop" runs from 9 to 12 with the end index
        // included. Its single box means that the link was not broken across lines.
        Assert.Equal(("shop", 9, 12, 1), (link.name, link.startIndex, link.endIndex, link.boxes.Count));

        text.text = ":coin:";
        // The list was taken before the text changed: the picture no longer needed is switched off
        // and kept. No step is run, so the setter does this at once.
        Assert.Equal([true, false], pictures.Select(picture => picture.Enabled));
    }

    private static Text LabelOf(UIWyTab tab) => tab.FindBelow<Text>()!;

    private static T Named<T>(string name) where T : class => Scenes.FindObject(name)!.Require<T>();
}

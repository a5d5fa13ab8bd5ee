/*
 * Tests two kinds of tab group built from templates: one whose buttons raise events and play a
 * sound, and one whose current tab changes many parts of its look. The tests find parts by object
 * name, click through the host inherited from UITest, and compare the group's Current with the
 * state of each tab, so that the group and its tabs cannot disagree unnoticed.
 */
using Orvel.Audio;

namespace Orvel.UI.Tests;

public sealed class TabTests : UITest
{
    [Fact]
    public void AClickedTabButtonIsSelectedWithItsEventsItsLookAndItsSound()
    {
        new SceneObject("Audio").Add<AudioManager>();
        var bar = Make<UITabGroup>("test_tabs");
        var (home, shop) = (Tab(bar, "Home"), Tab(bar, "Shop"));
        var heard = new List<string>();
        foreach (var tab in new[] { home, shop })
        {
            var name = tab.SceneObject.Name;
            // Both tabs write to one list, so it also shows the order of events between them.
            tab.onTabSelected.Add(() => heard.Add($"{name} on"));
            tab.onTabDeselected.Add(() => heard.Add($"{name} off"));
        }

        Host.Step();
        Assert.Equal((home, true, false), (bar.Current, home.IsSelected, shop.IsSelected));
        Assert.Equal((Color.White, Color.Red), (LookOf(home), LookOf(shop)));
        Assert.Equal(new Vector3(1.2f, 1.2f, 1f), home.Transform.LocalScale);

        Host.Click(shop);
        Host.Click(shop);
        // The first click gives "Home off" and "Shop on"; the second, on the tab already selected,
        // deselects and selects it again. No "Home on" comes first, so the initial selection does
        // not reach these handlers.
        Assert.Equal(["Home off", "Shop on", "Shop off", "Shop on"], heard);
        Assert.Equal((shop, false, true), (bar.Current, home.IsSelected, shop.IsSelected));
        Assert.Equal((Color.Red, Color.White), (LookOf(home), LookOf(shop)));
        Assert.Equal(Vector3.One, home.Transform.LocalScale);
        Assert.Equal(2, Host.Sound.TimesPlayed("Tap"));

        // Selecting from code changes the state and the group's current tab, but raises no event
        // and plays no sound: both counts stay as they were.
        home.ActiveMe();
        Assert.Equal(4, heard.Count);
        Assert.Equal((home, true, false), (bar.Current, home.IsSelected, shop.IsSelected));
        Assert.Equal(2, Host.Sound.Played.Count);
    }

    [Fact]
    public void ATabButtonWithoutAGroupSaysSo()
    {
        new SceneObject("Lone", Manager.Transform, rect: true).Add<UITabButton>();
        // The error must be logged as soon as the component is added, since no step is run before
        // the check.
        Assert.Contains("Pls add tab group", Assert.Single(Host.Errors));
    }

    [Fact]
    public void TheCurrentTabWearsEveryPartOfItsLookAndTheOneBeforeGoesBackToNormal()
    {
        var bar = Make<UIWyTabGroup>("test_wytabs");
        var (first, second) = (Part<UIWyTab>(bar, "First"), Part<UIWyTab>(bar, "Second"));
        // Time is run before each look is checked, so that the values are read at rest and not on
        // the way.
        Host.Run(0.3f);
        Assert.Equal(first, bar.Current);
        AssertLook(first, current: true);

        Host.Click(second);
        Host.Run(0.3f);
        Assert.Equal((second, false, true), (bar.Current, first.IsCurrentTab, second.IsCurrentTab));
        AssertLook(second, current: true);
        // The tab left behind is checked as well, because a part that was not restored would show
        // only there.
        AssertLook(first, current: false);
    }

    /// <summary>
    /// Covers the whole look in both states, so a part added to the look needs its two values here.
    /// </summary>
    private static void AssertLook(UIWyTab tab, bool current)
    {
        var (icon, label) = (Part<RectTransform>(tab, "Icon"), Part<Text>(tab, "Label"));
        Assert.Equal(current ? Color.White : Color.Red, tab.Require<Image>().Color);
        Assert.Equal(current ? "ui/tab_on" : "ui/tab_off", icon.Require<Image>().Sprite!.Name);
        Assert.Equal((current ? Color.White : Color.Red, current ? Color.Blue : Color.Black), (label.Color, label.OutlineColor));
        Assert.Equal(current ? new Vector2(0f, 40f) : new Vector2(0f, 10f), icon.AnchoredPosition);
        Assert.Equal(current ? new Vector3(1.5f, 1.5f, 1f) : Vector3.One, icon.LocalScale);
        // Rounding removes the small error that comes from reading an angle back out of a
        // rotation.
        Assert.Equal(current ? 15f : 0f, MathF.Round(icon.LocalAngle, 3));
        Assert.Equal(new Vector2(current ? 90f : 60f), icon.SizeDelta);
        Assert.Equal((current, current), (Part<Transform>(tab, "Hint").SceneObject.IsActive, Part<Transform>(tab, "Plate").SceneObject.IsActive));
    }

    private static T Part<T>(Component root, string name)
        where T : class => root.Transform.FindChild(name)!.Require<T>();

    /// <summary>
    /// Single throws when no button or more than one has the name, so a changed template fails here
    /// and not in a later comparison.
    /// </summary>
    private static UITabButton Tab(UITabGroup bar, string name) =>
        bar.FindAllBelow<UITabButton>().Single(tab => tab.SceneObject.Name == name);

    private static Color LookOf(UITabButton tab) => tab.Require<Image>().Color;
}

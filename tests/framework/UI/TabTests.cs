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
            tab.onTabSelected.Add(() => heard.Add($"{name} on"));
            tab.onTabDeselected.Add(() => heard.Add($"{name} off"));
        }

        Host.Step();
        Assert.Equal((home, true, false), (bar.Current, home.IsSelected, shop.IsSelected));
        Assert.Equal((Color.White, Color.Red), (LookOf(home), LookOf(shop)));
        Assert.Equal(new Vector3(1.2f, 1.2f, 1f), home.Transform.LocalScale);

        Host.Click(shop);
        Host.Click(shop);
        Assert.Equal(["Home off", "Shop on", "Shop off", "Shop on"], heard);
        Assert.Equal((shop, false, true), (bar.Current, home.IsSelected, shop.IsSelected));
        Assert.Equal((Color.Red, Color.White), (LookOf(home), LookOf(shop)));
        Assert.Equal(Vector3.One, home.Transform.LocalScale);
        Assert.Equal(2, Host.Sound.TimesPlayed("Tap"));

        home.ActiveMe();
        Assert.Equal(4, heard.Count);
        Assert.Equal((home, true, false), (bar.Current, home.IsSelected, shop.IsSelected));
        Assert.Equal(2, Host.Sound.Played.Count);
    }

    [Fact]
    public void ATabButtonWithoutAGroupSaysSo()
    {
        new SceneObject("Lone", Manager.Transform, rect: true).Add<UITabButton>();
        Assert.Contains("Pls add tab group", Assert.Single(Host.Errors));
    }

    private static UITabButton Tab(UITabGroup bar, string name) =>
        bar.FindAllBelow<UITabButton>().Single(tab => tab.SceneObject.Name == name);

    private static Color LookOf(UITabButton tab) => tab.Require<Image>().Color;
}

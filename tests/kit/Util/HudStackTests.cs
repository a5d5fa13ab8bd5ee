/*
 * Checks how settings decide where the gold piece of the HUD stands, using the demo scene. Some
 * tests go through the shared stack, by itself or through a setting component in the scene, and
 * others drive the animator or a single piece directly. Moves take time, so a test changes the
 * settings, runs the host for 0.6 seconds and then compares the position of the piece. The
 * raycaster of the HUD is off during a move, which two of the tests depend on.
 */
using static Tamber.UI.UIGlobalAnimation;

namespace Cinderline.Kit.Tests;

public sealed class HudStackTests() : SceneTest("kit_demo")
{
    /// <summary>
    /// Anchored positions of the gold piece when a setting enables it without a custom place, and
    /// when it is put away.
    /// </summary>
    private static readonly Vector2 Shown = new(0f, -48f);
    private static readonly Vector2 Hidden = new(0f, 140f);

    private static UIGlobalAnimationSettingManager Stack => UIGlobalAnimationSettingManager.Instance;

    private static UIGlobalAnimation Animator => UIGlobal.Required.AnimComp;

    private RectTransform Gold => Get<RectTransform>("Pieces/Gold");

    /// <summary>
    /// Answers instead of failing, so that a test can assert that the piece is not at a place.
    /// </summary>
    private static bool Near(Vector2 expected, Vector2 actual) => Vector2.Distance(expected, actual) < 1f;

    [Fact]
    public void OnlyTheTopSettingEverShows()
    {
        var menu = Get<UIGlobalAnimationSetting>("Menu");
        var shop = new SettingInfo
        {
            Name = "Shop",
            LstItems = [new() { Name = "Gold", Enable = true, UseCustom = true, Anchor = Alignment.BottomLeft, AnchorPos = new(200f, 300f) }],
        };
        var map = new SettingInfo { Name = "Map" };

        Stack.Add(null);
        menu.Show();
        Stack.Add(shop);
        Stack.Add(map);
        // Showing the menu again lifts its entry above shop and map instead of adding a second
        // one. That is why a single Hide below leaves just the shop.
        menu.Show();
        Host.Run(0.6f);
        AssertNear(Shown, Gold.AnchoredPosition);
        Assert.True(Gold.Require<Canvas>().Enabled);

        // None of these three removals touches the top entry: the map lies below the menu, the
        // empty setting was never added, and null is accepted.
        Stack.Remove(map);
        Stack.Remove(new SettingInfo());
        Stack.Remove(null);
        Host.Run(0.6f);
        AssertNear(Shown, Gold.AnchoredPosition);

        menu.Hide();
        Host.Run(0.6f);
        // The custom place is 200 by 300 from the bottom left, which is (100, 150) on this screen,
        // at half scale.
        AssertNear(new Vector2(100f, 150f), Gold.ScreenPosition);
        Stack.Log();
        // Log writes the names through the error log, so they are taken from there.
        Assert.Equal(["Shop->"], TakeErrors());
    }

    [Fact]
    public void TheAnimatorFallsBackOnTheSettingRecordedBeforeTheLastOne()
    {
        var open = new SettingInfo { Name = "Open", LstItems = [new() { Name = "Gold", Enable = true }] };
        var aside = new SettingInfo
        {
            Name = "Aside",
            LstItems = [new() { Name = "Gold", Enable = true, UseCustom = true, Anchor = Alignment.Left, AnchorPos = new(200f, 0f) }],
        };
        Animator.AddSetting(open);
        Animator.AddSetting(aside);
        // Open was recorded just before aside, so removing aside brings the piece back to its
        // shown place.
        Animator.RemoveSetting(aside);
        Host.Run(0.6f);
        AssertNear(Shown, Gold.AnchoredPosition);

        Animator.AddSetting(aside);
        Animator.AddSetting(open);
        Animator.RemoveSetting(aside);
        Animator.RemoveSetting(null);
        // Forces aside in after it was removed, so the next removal concerns a forced setting and
        // not an added one.
        Animator.ForceShowSetting(aside);
        Host.Run(0.6f);
        Animator.RemoveSetting(aside);
        Host.Run(0.6f);
        // Open has not been removed, yet taking away the forced setting does not bring its place
        // back.
        Assert.False(Near(Shown, Gold.AnchoredPosition));

        Animator.RemoveSetting(open);
        Host.Step(3);
        // Three frames in, the piece has to be at neither place. A hide that jumped would fail
        // here.
        Assert.False(Near(Hidden, Gold.AnchoredPosition) || Near(Shown, Gold.AnchoredPosition));
        Host.Run(0.6f);
        AssertNear(Hidden, Gold.AnchoredPosition);
    }

    [Fact]
    public void AHudPieceDestroyedWhileItMovesLeavesTheHudAnsweringTaps()
    {
        var raycaster = Get<PointerRaycaster>("Hud");
        Get<UIGlobalAnimationSetting>("Menu").Show();
        Host.Step();
        // Shows that the move is under way, since the raycaster is off only while pieces travel.
        Assert.False(raycaster.Enabled);

        Gold.SceneObject.Destroy();
        Host.Run(0.6f);
        // The destroyed piece can no longer finish its move, and the raycaster has to come back on
        // all the same.
        Assert.True(raycaster.Enabled);

        Stack.Add(new SettingInfo());
        Host.Step();
        Assert.True(raycaster.Enabled);
    }

    [Theory]
    [InlineData("hud_screen")]
    [InlineData("hud_panel")]
    public void AScreenCanShowItsSettingForAsLongAsItIsThere(string template)
    {
        // The copy brings its own setting and applies it merely by being in the scene; nothing
        // here calls Show.
        var screen = Assets.Require<Template>(template).Copy(Get<Transform>("Menu"));
        Host.Run(0.6f);
        AssertNear(Shown, Gold.AnchoredPosition);

        // Covers both ways for a screen to go: the panel is switched off and the screen destroyed.
        // Either has to withdraw the setting.
        if (template == "hud_panel")
        {
            screen.SetActive(false);
        }
        else
        {
            screen.Destroy();
        }

        Host.Run(0.6f);
        AssertNear(Hidden, Gold.AnchoredPosition);
        Assert.False(Gold.Require<Canvas>().Enabled);
    }

    [Fact]
    public void AHudWithoutItsRaycasterSaysSoAndMovesNothing()
    {
        Get<PointerRaycaster>("Hud").Destroy();
        Host.Step();
        Get<UIGlobalAnimationSetting>("Menu").Show();
        Host.Run(0.6f);

        // Single also requires that the problem is reported only once.
        Assert.Contains("has no raycaster", TakeErrors().Single());
        AssertNear(Hidden, Gold.AnchoredPosition);
    }

    [Fact]
    public void TheFirstEntryForAPieceCountsAndALockedHudStaysPut()
    {
        var seen = new List<string>();
        Animator.OnSetup += setting => seen.Add(setting.Name);
        // The two entries for the piece disagree. The first leaves Enable unset, and it is the one
        // that hides the piece.
        var twice = new SettingInfo { Name = "Twice", LstItems = [new() { Name = "Gold" }, new() { Name = "Gold", Enable = true }] };
        Stack.Add(new SettingInfo { Name = "Open", LstItems = [new() { Name = "Gold", Enable = true }] });
        Host.Run(0.6f);
        Stack.Add(twice);
        Host.Run(0.6f);
        AssertNear(Hidden, Gold.AnchoredPosition);
        Assert.Equal(["Open", "Twice"], seen);

        Animator.Lock = true;
        Get<UIGlobalAnimationSetting>("Menu").Show();
        Host.Run(0.6f);
        AssertNear(Hidden, Gold.AnchoredPosition);
        // The lock stops the setup itself and not just the movement, so no third name is heard.
        Assert.Equal(["Open", "Twice"], seen);
    }

    [Fact]
    public void AnInstantHideJumpsButTakesItsTimeAndAShowInPlaceEndsAtOnce()
    {
        var piece = Get<UIGlobalAnimationItem>("Pieces/Gold");
        var canvas = Gold.Require<Canvas>();
        Get<UIGlobalAnimationSetting>("Menu").Show();
        Host.Run(0.6f);

        // The piece is already in place, so there is nothing to wait for and the task is complete
        // on return.
        var show = piece.Show(null);
        Assert.True(show.IsCompleted && canvas.Enabled);

        var hide = piece.Hide(instant: true);
        AssertNear(Hidden, Gold.AnchoredPosition);
        Assert.False(canvas.Enabled);
        // Position and canvas change at once, but the task still lasts 0.25 seconds, so callers
        // awaiting it keep the usual timing.
        AssertTakes(0.25f, () => hide.IsCompleted);
        Assert.True(piece.Hide(instant: false).IsCompleted);
    }
}

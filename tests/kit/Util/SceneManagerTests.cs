/*
 * Drives TamberSceneManager and its loading overlay through whole scene changes on a simulated
 * host. A change covers the screen, swaps the scene, then holds the overlay until Finish is
 * called; only then does the callback run and the cover lift. The tests therefore alternate
 * Host.Run, which lets fades and loading proceed, with calls to Finish. AssertArrives bundles that
 * sequence for the tests that travel between scenes. Others drive the overlay directly to check
 * its fades, percentage and backgrounds.
 */
using Tamber;

namespace Cinderline.Kit.Tests;

public sealed class SceneManagerTests() : SceneTest(Items)
{
    private const string Items = "gallery_items";
    private const string Yard = "gallery_gestures";

    private static TamberSceneManager Manager => TamberSceneManager.Required;

    private static TamberOverlayLoading Overlay => Manager.OverlayLoading;

    private static string Percent => Get<Text>("Overlay/Bar/Percent").Value;

    [Fact]
    public void TheSceneChangesBehindTheOverlayWhichWaitsForItsData()
    {
        var states = new List<(string, LoadState)>();
        var isDone = false;
        // Captured inside the Loaded event, because the cover's opacity matters at the moment of
        // the swap; 1 means the player cannot see it happen.
        var coverAtSwap = 0f;
        Manager.OnChangeSceneEvent.Add(step => states.Add(step));
        Scenes.Loaded += _ => coverAtSwap = Overlay.Require<CanvasGroup>().Alpha;

        Manager.ChangeScene(Yard, cb: () => isDone = true);
        Host.Run(3f);
        Assert.Equal((Yard, 1f, "9%"), (Scenes.Current.Name, coverAtSwap, Percent));
        // Three seconds have passed without Finish, so the overlay still shows, the callback has
        // not run and the finish time is still 0.
        Assert.Equal((true, false, 0f), (Overlay.IsShowing, isDone, Manager.FinishLoadingSceneTime));
        Assert.False(Host.CanReach(Get<Button>("Wall")));

        Manager.Finish();
        Host.Run(1f);
        // The first LoadState is skipped because it is not reported; the others must arrive once
        // each, in order of their values.
        Assert.Equal(Enum.GetValues<LoadState>()[1..].Select(state => (Yard, state)), states);
        Assert.Equal((true, "100%"), (isDone, Percent));
        Assert.Equal(1f, Manager.FinishLoadingSceneTime, tolerance: 0.05f);
        Assert.True(Host.CanReach(Get<Button>("Wall")));
    }

    [Fact]
    public void BackGoesToAndFroWithEachScenesParameterAndAnUnknownSceneChangesNothing()
    {
        // There is no earlier scene to return to yet, so this must do nothing.
        Manager.Back();
        Assert.False(Overlay.IsShowing);
        (Manager.CurrentScene, Manager.Param) = (Items, "first");
        Manager.ChangeScene(Yard, "second");
        AssertArrives(Yard, "second");

        // The callback logs an error, so the single error expected below also proves that it never
        // ran.
        Manager.ChangeScene("nowhere", "third", () => Log.Error("A failure was reported as a success."));
        Host.Run(1f);
        Assert.Contains("nowhere", Assert.Single(TakeErrors()));
        Assert.False(Overlay.SceneObject.IsActive);

        // The failed change must not have entered the history: Back still leads to the first scene
        // with its parameter, and a second Back returns to the other.
        Manager.Back();
        AssertArrives(Items, "first");
        Manager.Back();
        AssertArrives(Yard, "second");
    }

    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.123f, "13%")]
    [InlineData(0.3f, "30%")]
    public void AFractionIsRoundedUp(float fraction, string expected)
    {
        // 0.123 is 12.3 percent and shows as 13%, while 0.3 must stay 30% and not be pushed to 31%
        // by float error.
        Manager.SetLoadingDataProcess(fraction);

        Assert.Equal(expected, Percent);
    }

    [Fact]
    public void AGivenBackgroundIsDestroyedOnHidingAndARandomOneIsKept()
    {
        var given = Get<TamberOverlayLoadingBackground>("Emblem").Copy();
        Overlay.Show(instant: true, given);
        Host.Step();
        Assert.Equal([given], Overlay.FindAllBelow<TamberOverlayLoadingBackground>());
        AssertNear(Screen.Size, given.RTrans.ScreenRect.Size);

        // The overlay destroys a background passed to Show when it hides, which is why the test
        // passes a copy and not the scene's own object.
        Overlay.Hide(instant: false);
        Host.Run(0.3f);
        Assert.False(given.Exists());
        Assert.True(Get<Transform>("Logo").SceneObject.IsActive);

        Overlay.Show(instant: true);
        var random = Assert.Single(Overlay.FindAllBelow<TamberOverlayLoadingBackground>()).SceneObject;
        Overlay.Hide(instant: true);
        Host.Step();
        // A background the overlay picked itself must survive hiding, since it may be picked
        // again.
        Assert.True(random.Exists() && random is { IsActive: true, Name: "Emblem" or "Station" });
    }

    [Fact]
    public void TheOverlayFadesInAndOutOnceHowEverOftenItIsAsked()
    {
        var cover = Overlay.Require<CanvasGroup>();
        Overlay.Show(instant: false);
        Assert.Equal((true, 0f), (Overlay.SceneObject.IsActive, cover.Alpha));
        Host.Run(0.1f);
        // A repeated Show must not restart the fade. Alpha is already near 0.75 and reaches 1
        // after a further 0.1 seconds; a restart would drop it to 0.
        Overlay.Show(instant: false);
        Assert.Equal(0.75f, cover.Alpha, tolerance: 0.1);
        AssertTakes(0.1f, () => cover.Alpha == 1f);

        Overlay.SetPercent(40);
        Assert.Equal((0.4f, "40%"), (Get<Slider>("Overlay/Bar").Value, Percent));
        Overlay.EnableSlider(false);
        Assert.False(IsShown("Overlay/Bar"));

        Overlay.Hide(instant: false);
        Host.Run(0.1f);
        Overlay.Hide(instant: false);
        Assert.Equal(0.25f, cover.Alpha, tolerance: 0.1);
        AssertTakes(0.1f, () => !Overlay.SceneObject.IsActive);
        Assert.False(Overlay.IsShowing);

        Overlay.Show(instant: true);
        Assert.Equal((true, 1f), (Overlay.IsShowing, cover.Alpha));
        Overlay.Hide(instant: true);
        Assert.False(Overlay.SceneObject.IsActive);
    }

    /// <summary>
    /// The first run lets the swap finish behind the cover, Finish releases the overlay, and the
    /// second run lets it fade. The last check counts inactive overlays too, so that a scene change
    /// cannot leave a duplicate behind.
    /// </summary>
    private void AssertArrives(string scene, string param)
    {
        Host.Run(1f);
        Manager.Finish();
        Host.Run(1f);
        Assert.Equal((scene, scene, param), (Scenes.Current.Name, Manager.CurrentScene, Manager.Param as string));
        Assert.Single(Scenes.FindAll<TamberOverlayLoading>(includeInactive: true));
    }
}

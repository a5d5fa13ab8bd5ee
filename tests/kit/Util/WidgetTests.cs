/*
 * Exercises the smaller interface widgets and effects against one shared test scene. Each test
 * fetches a component by object name, triggers it and advances the host by steps or seconds before
 * reading the result. Many checks concern interruption: an effect, lookup or drawer is started
 * again or stopped midway, and the host then runs on so that a stale ending would show. UIIcon's
 * lookups are registered statically, so the tests that need them register their own before calling
 * Setup.
 */
namespace Cinderline.Kit.Tests;

public sealed class WidgetTests() : SceneTest("kit_widgets")
{
    [Fact]
    public void AListGrowsByCopyingAndShrinksByDeactivating()
    {
        var list = Get<ListItemGenerator>("List");
        var three = list.Setup<Text>(3);
        Assert.Equal(list.FindAllBelow<Text>(), three);
        Assert.Equal(3, three.Count);

        // Shrinking returns only the rows in use, beginning with the same first row; the others
        // are deactivated, not destroyed, so growing back to three yields the same objects.
        Assert.Equal([three[0]], list.Setup<Text>(1));
        Assert.Equal([true, false, false], three.Select(row => row.IsLive));
        Assert.Empty(list.Setup(0));
        Assert.Equal(three, list.Setup<Text>(3));

        // Rows are copied from an existing one, so a list without any row can only log the error
        // and return nothing.
        Assert.Empty(Get<ListItemGenerator>("EmptyList").Setup<Text>(2));
        Assert.Equal(["[ListItemGenerator]: need at least 1 item for prefab!"], TakeErrors());
    }

    [Fact]
    public void ATabShowsItsContentInPlaceOfTheLastAndNamesItself()
    {
        var tabs = Get<WeekdayTabs>("Tabs");
        var shown = new List<DayOfWeek>();
        tabs.OnTabShow.Add(shown.Add);
        tabs.ShowTab(0);
        tabs.ShowTab(1);

        Assert.Equal([DayOfWeek.Sunday, DayOfWeek.Monday], shown);
        // Showing the second tab must also hide the page of the first and clear its current mark.
        Assert.Equal((false, true), (IsShown("SundayPage"), IsShown("MondayPage")));
        Assert.Equal((false, true), (Get<UIWyTab>("Sunday").IsCurrentTab, Get<UIWyTab>("Monday").IsCurrentTab));
    }

    [Fact]
    public void AGroupOfRenderersTakesConsecutiveOrdersAndTellsTheNextFreeOne()
    {
        var group = Get<GroupRendererSortingByZ>("Pile");
        group.SortingOrder = 10;

        Assert.Equal([10, 11], group.FindAllBelow<Renderer>().Select(renderer => renderer.SortingOrder));
        // The property does not read back what was set: two renderers take 10 and 11, so it
        // returns 12, where a following group can begin.
        Assert.Equal(12, group.SortingOrder);
    }

    [Fact]
    public void LoopsRunOnlyWhileEnabledAndStartAgainFromTheirBeginning()
    {
        var rect = Get<RectTransform>("Restless");
        rect.SceneObject.SetActive(true);
        Host.Run(0.75f);
        Assert.Equal(50f, rect.AnchoredPosition.X, tolerance: 4);
        Assert.Equal(45f, rect.LocalAngle, tolerance: 4);
        Assert.Equal(1.1f, rect.LocalScale.X, tolerance: 0.01);

        rect.SceneObject.SetActive(false);
        Host.Step();
        // Disabling must end the running tweens, or they would go on moving a hidden object, and
        // it restores the scale.
        Assert.Equal((0, Vector3.One), (Tweens.ActiveCount, rect.LocalScale));
        rect.SceneObject.SetActive(true);
        // Enabling starts the motion and rotation again from 0, not from where they were when the
        // object was switched off.
        Assert.Equal((0f, 0f), (rect.AnchoredPosition.X, rect.LocalAngle));
    }

    [Fact]
    public void AnIconTakesWhatTheLookupsGiveOrFallsBack()
    {
        var icon = Get<UIIcon>("Icon");
        // An empty item type is refused first. The second call passes a type but finds no sprite
        // lookup registered, so the errors come in this order; registering earlier would remove
        // the second.
        icon.Setup("coal", "");
        icon.Setup("coal", "Fuel");
        Assert.Equal(["why item type is None coal", "Please register get atlas function first"], TakeErrors());

        UIIcon.RegisterGetSpriteFunc((id, _, _) => TamberAssetLoader.LoadAssetAsync<Sprite>(id));
        UIIcon.RegisterGetBgFunc((_, itemType) => itemType);
        UIIcon.RegisterGetTagFunc((id, _) => id == "ui/badge_red" ? "Fresh" : null);
        icon.Setup("ui/badge_red", "Rare");
        // The sprite comes from an asynchronous load, so the host has to step before the icon
        // shows it.
        Host.Step(2);
        Assert.Equal((new Vector2(64f), false), (icon.ImgIcon.RectTransform.Size, icon.CanNativeSize()));
        Assert.Equal((true, false, true), (IsShown("Rare"), IsShown("Common"), IsShown("Fresh")));

        // A sprite that cannot be found is replaced by ui/lock at 100 by 100. The tag lookup gives
        // null here, so the tag of the previous item must disappear.
        icon.Setup("missing", "Common");
        Host.Step(2);
        Assert.Equal(("ui/lock", new Vector2(100f)), (icon.ImgIcon.Sprite!.Name, icon.ImgIcon.RectTransform.Size));
        Assert.False(IsShown("Fresh"));
    }

    /// <summary>
    /// The first sprite fits and sets the icon to its own 64 by 42. The other two leave the icon at
    /// 100 by 100.
    /// </summary>
    [Theory]
    [InlineData("ui/bar_fill_blue", 64f, 42f)]
    [InlineData("ui/pill", 100f, 100f)]
    [InlineData("ui/coin", 100f, 100f)]
    public void AnIconKeepsItsOwnSizeUnlessTheSpriteFitsWithinTheLimitBothWays(string sprite, float width, float height)
    {
        var icon = Get<UIIcon>("Icon");
        icon.Setup(Assets.Require<Sprite>(sprite));

        Assert.Equal(new Vector2(width, height), icon.ImgIcon.RectTransform.Size);
        Assert.False(icon.CanNativeSize());
    }

    [Fact]
    public void ADrawersCanvasIsOffOnlyWhileItIsOut()
    {
        var drawer = Get<UITweenAnchorY>("Drawer");
        var (canvas, rect) = (drawer.Require<Canvas>(), drawer.Require<RectTransform>());
        // An instant hide completes before the call returns, so canvas and position can be checked
        // without running the host.
        Assert.True(drawer.Hide(instant: true).IsCompleted);
        Assert.Equal((false, -100f), (canvas.Enabled, rect.AnchoredPosition.Y));

        drawer.Show(instant: false).Forget();
        Host.Run(0.25f);
        Assert.True(canvas.Enabled);
        // Halfway between the hidden -100 and the shown 100 lies 0, and the canvas must already be
        // on for the slide to be seen.
        Assert.Equal(0f, rect.AnchoredPosition.Y, tolerance: 8);

        drawer.SceneObject.SetActive(false);
        // An inactive drawer cannot animate, so even a non-instant Show must jump to the end and
        // return a completed task; otherwise a caller awaiting it would hang.
        Assert.True(drawer.Show(instant: false).IsCompleted);
        Assert.Equal(100f, rect.AnchoredPosition.Y);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADrawerShownAgainWhileItHidesStaysInSight(bool instant)
    {
        var drawer = Get<UITweenAnchorY>("Drawer");
        var (canvas, rect) = (drawer.Require<Canvas>(), drawer.Require<RectTransform>());
        var hide = drawer.Hide(instant: false);
        Host.Run(0.2f);

        var show = drawer.Show(instant);
        Host.Run(1f);

        // The overtaken hide must complete normally, not as cancelled or failed, and its ending
        // must not switch off the canvas that the show needs.
        Assert.True(hide.IsCompletedSuccessfully && show.IsCompletedSuccessfully);
        Assert.Equal((true, 100f), (canvas.Enabled, rect.AnchoredPosition.Y));

        drawer.Show(instant: false).Forget();
        Host.Run(0.2f);
        drawer.Hide(instant: true).Forget();
        // The reverse case: a show that was still running must not pull the drawer back into sight
        // after an instant hide.
        Host.Run(1f);
        Assert.Equal((false, -100f), (canvas.Enabled, rect.AnchoredPosition.Y));
    }

    [Fact]
    public void AnIconShowsTheItemAskedForLastWhateverLookupAnswersLast()
    {
        var icon = Get<UIIcon>("Icon");
        var answers = new Dictionary<string, TaskCompletionSource<Sprite?>>();
        // Each request stores a fresh task source under its id, so the test decides when and in
        // which order the lookups answer.
        UIIcon.RegisterGetSpriteFunc((id, _, _) => (answers[id] = new TaskCompletionSource<Sprite?>()).Task);
        UIIcon.RegisterGetBgFunc((_, itemType) => itemType);

        icon.Setup("slow", "Rare");
        icon.Setup("quick", "Common");
        answers["quick"].SetResult(Assets.Require<Sprite>("ui/badge_red"));
        Host.Step();
        // The answer for the older item arrives last and must be dropped, or the icon would show
        // the sprite of one item on the background of another.
        answers["slow"].SetResult(Assets.Require<Sprite>("ui/lock"));
        Host.Step(2);
        Assert.Equal(("ui/badge_red", false, true), (icon.ImgIcon.Sprite!.Name, IsShown("Rare"), IsShown("Common")));

        icon.Setup("slow", "Rare");
        // Setting a sprite directly also outdates a pending lookup, although no new lookup
        // replaces it.
        icon.Setup(Assets.Require<Sprite>("ui/coin"));
        answers["slow"].SetResult(Assets.Require<Sprite>("ui/lock"));
        Host.Step(2);
        Assert.Equal("ui/coin", icon.ImgIcon.Sprite!.Name);
    }

    [Fact]
    public void AShakeEndsUprightOrWhereItBeganIfItIsStopped()
    {
        var bell = Get<UIShakeNormalEffect>("Bell");
        bell.Play();
        Host.Run(0.2f);
        bell.Play();
        Host.Run(0.2f);
        // The second Play began in mid-swing. Returning to 30 shows that the angle from before the
        // first Play was kept, not the one at the restart.
        bell.ForceStop();
        Assert.Equal(30f, bell.Transform.LocalAngle, precision: 2);

        bell.Play();
        AssertTakes(1.375f, () => Tweens.ActiveCount == 0);
        // A shake that runs to its end finishes at angle 0, where the right-hand direction is the
        // X axis, and not at the 30 degrees it began with.
        AssertNear(Vector2.UnitX, bell.Transform.Right.XY, tolerance: 0.001f);
    }

    [Fact]
    public void AFadeTellsOfItsEndBeforeItResets()
    {
        var image = Get<Image>("Fading");
        float? alphaAtEnd = null;
        image.Require<UIFadeEffect>().OnFinishFadeEffect += () => alphaAtEnd = image.Alpha;
        image.Require<UIFadeEffect>().Show();
        Host.Run(1f);

        // The handler sees alpha 0 and the reset to 1 follows. Had it never been called, the first
        // value would be null and fail the check.
        Assert.Equal((0f, 1f), (alphaAtEnd, image.Alpha));
    }

    [Fact]
    public void TheTypewriterCallsBackOnceEvenWhenTheCallbackTypesOn()
    {
        var typewriter = Get<TweenDoText>("Typewriter");
        var ends = 0;
        // The callback starts a second text from within the first one's ending, so the typewriter
        // must not clear its state after calling back, or it would lose the new run.
        typewriter.Play("First", 0f, 0, () => typewriter.Play("Second", 0f, 0, () => ends++));
        Host.Run(1.5f);
        Assert.True(typewriter.IsTweenerRunning);

        typewriter.Stop();
        // A second Stop has nothing left to end and must not call back again, so the count stays
        // 1.
        typewriter.Stop();
        Host.Run(2f);
        Assert.Equal(("Second", 1), (typewriter.Txt.Value, ends));
    }

    [Fact]
    public void AJumpFromTheInterfaceLandsOverItsGoalInTheWorld()
    {
        var jumper = Get<TransformDoJump>("Jumper");
        var goal = new Vector3(7f, 3f, 0f);
        // Null means the callback never ran. Assert.False rejects null, so the check at the end
        // covers both the call and its timing: the jumper is already inactive by then.
        bool? wasActiveAtEnd = null;
        jumper.OnComplete.Add(() => wasActiveAtEnd = jumper.IsLive);
        jumper.Play(Vector3.Zero, goal);
        Host.Run(0.6f);

        // The jumper belongs to the interface and the goal to the world, so the two are compared
        // in screen coordinates.
        AssertNear(Camera.Main!.WorldToScreen(goal), jumper.Transform.ScreenPosition);
        Assert.False(wasActiveAtEnd);
    }

    /// <summary>
    /// 0.9 seconds is too short, and 3 seconds fires once without repeating. With a time scale of 0
    /// no game time passes, so holding has no effect.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 1f, 0)]
    [InlineData(3f, 1f, 1)]
    [InlineData(3f, 0f, 0)]
    public void ALongPressFiresOnceAfterEnoughGameTime(float seconds, float timeScale, int expected)
    {
        var held = Get<UILongPressEventTrigger>("Held");
        var fired = 0;
        held.onLongPress.Add(() => fired++);
        Time.Scale = timeScale;
        Host.Input.Press(Host.PointOf(held));
        Host.Run(seconds);
        Host.Input.Release(Host.PointOf(held));
        Host.Run(1f);

        Assert.Equal(expected, fired);
    }

    [Fact]
    public void ADropDownOffersAnEnumerationByNameAndKeepsItsChoiceForAValueItLacks()
    {
        var days = Get<WeekdayDropDown>("Days");
        var caption = Get<Text>("Days/Caption");
        Assert.Equal((DayOfWeek.Sunday, "Sunday"), (days.Value, caption.Value));

        days.Value = DayOfWeek.Wednesday;
        // 9 is no day of the week, so the choice stays at Wednesday, and a further Init must not
        // reset it to the first entry.
        days.Value = (DayOfWeek)9;
        days.Init();
        Assert.Equal((DayOfWeek.Wednesday, "Wednesday"), (days.Value, caption.Value));

        // Entries follow the enumeration, in which Sunday is 0 and Saturday 6, so picking an entry
        // in the list changes the value too.
        Get<DropDown>("Days").SelectedIndex = 6;
        Assert.Equal((DayOfWeek.Saturday, "Saturday"), (days.Value, caption.Value));
    }

    [Fact]
    public void AToggleButtonFlipsItsToggleWhileItMay()
    {
        var button = Get<UIToggleButton>("Switch");
        Assert.False(IsShown("Tick"));
        Host.Click(button);
        // The first click turned the toggle on. With interaction off the second is ignored; if it
        // counted, the value would be false again.
        button.Interaction = false;
        Host.Click(button);

        Assert.True(button.Value && IsShown("Tick"));
    }

    [Fact]
    public void ASizerFollowsItsTextWithinLimitsAndOnlyOnAChange()
    {
        var sizer = Get<TextSizer>("Plate");
        var height = sizer.Require<RectTransform>().Size.Y;
        var widths = new List<float>();
        sizer.OnChangeSizeEvent.Add(size => widths.Add(size.X));
        Assert.Equal(new Vector2(120f, height), sizer.Require<RectTransform>().Size);

        // Nothing changes during these steps, so they must raise no event; the list checked at the
        // end holds only the width caused by the longer text.
        Host.Step(3);
        sizer.Text!.Value = new string('W', 80);
        Host.Step(3);
        Assert.Equal([1020f], widths);
    }

    [Fact]
    public void ABackdropFillsTheViewAsTheCameraZooms()
    {
        Camera.Main!.Size = 4f;
        Host.Step();

        // Comparing both corners covers position and size, so a backdrop that is scaled but off
        // centre would fail.
        AssertNear(Camera.Main.ViewRect.Min, Get<SpriteRenderer>("Sky").Bounds.Min, tolerance: 0.01f);
        AssertNear(Camera.Main.ViewRect.Max, Get<SpriteRenderer>("Sky").Bounds.Max, tolerance: 0.01f);
    }

    [Fact]
    public void AScreenshotIsSavedAndGivesTheCameraBack()
    {
        Get<ScreenshotHandler>("Camera").TakeScreenshot(32, 16);
        Host.Step();
        var saved = PixelTexture.FromPng(File.ReadAllBytes($"{Host.Storage.Folder}/shot.png"));
        // The file was read into memory above, so the folder can go before the checks and is
        // removed even if one of them fails.
        Directory.Delete(Host.Storage.Folder, recursive: true);

        Assert.Equal(new Int2(32, 16), saved.Size);
        // A target left on the camera would keep it drawing into the screenshot's texture and not
        // to the screen.
        Assert.Null(Camera.Main!.Target);
    }
}

/*
 * Plays single steps of the kit_steps scene and calls the guidance singletons directly, to pin
 * down timing, cancelling and clean-up. A step goes from Showing to Shown, Hidding and Hiden; Next
 * acts only once it is Shown, and the manager then plays the step named by NextStep or ends the
 * tutorial. Many checks run with no frame in between, to prove that something happens within the
 * call. AssertTakes counts from its own start, so consecutive waits add up.
 */
using static Tamber.Tutorial.TutorialStepState;

namespace Cinderline.Kit.Tests;

public sealed class TutorialStepTests() : SceneTest("kit_steps")
{
    private static TutorialManager Manager => TutorialManager.Required;

    [Fact]
    public void AStepIgnoresNextUntilShownAndItsOverlayLastsUntilTheTutorialEnds()
    {
        var step = Get<TutorialStep>("Darken");
        var states = new List<TutorialStepState>();
        step.OnStateChange.Add(states.Add);
        step.NextStep = "Slide";

        var tutorial = Manager.Play("Darken");
        // Next is ignored while the step is still Showing, and a second Play is refused with an
        // error while a step is running.
        step.Next();
        Manager.Play("Slide").Forget();
        Assert.Equal(["CurrentStep is running"], TakeErrors());
        AssertTakes(0.25f, step.CanNext);
        step.Next();
        // The second Next finds the step already hiding and has no effect, which is why Hidding
        // appears only once in the states.
        step.Next();
        Host.Step(2);

        Assert.Equal([Showing, Shown, Hidding, Hiden], states);
        Assert.Equal("Slide", Manager.CurrentStep?.Step);
        // Darken is hidden by now, but its overlay stays at full strength and keeps blocking input
        // during Slide. It fades only when the tutorial ends.
        Assert.Equal(168f / 255f, Get<Image>("Overlay").Alpha, precision: 3);
        Assert.False(Host.CanReach(Get<Button>("Play")));

        Assert.True(Host.RunUntil(Manager.CurrentStep!.CanNext));
        Manager.CurrentStep.Next();
        AssertTakes(0.27f, () => !IsShown("Overlay"));
        Assert.True(tutorial.IsCompletedSuccessfully);
        Assert.True(Host.CanReach(Get<Button>("Play")));
    }

    [Fact]
    public void ASpotlightAndATipLeftUpByTheLastStepGoWhenTheTutorialEnds()
    {
        var step = Get<TutorialStep>("Spotlight");
        var spot = Get<Transform>("FocusMask/Spot");
        // Play takes the step's id, "Spot", while Get takes the object's path, "Spotlight"; the
        // two needn't match.
        var tutorial = Manager.Play("Spot");
        Assert.True(Host.RunUntil(step.CanNext));
        Assert.Equal("Mind the gap", Get<Text>("Bubble/Message").Value);
        Assert.Equal((1f, 1f), (spot.LocalScale.X, Get<CanvasGroup>("Tip").Alpha));

        step.Next();
        Host.Step(3);
        // Three frames after Next the tip is still fading, so it is visible and more than half
        // opaque.
        Assert.True(IsShown("Tutorial/Tip") && Get<CanvasGroup>("Tip").Alpha > 0.5f);
        Host.Run(0.5f);

        Assert.True(tutorial.IsCompletedSuccessfully);
        // A scale of 1 is the spot closed on its target, and 200 is the spot opened wide.
        Assert.Equal((200f, 0f), (spot.LocalScale.X, Get<CanvasGroup>("Tip").Alpha));
        Assert.True(Host.CanReach(Get<Button>("Play")));
    }

    [Fact]
    public void ASpotlightOpensUpAsItsStepHidesUnlessToldToStay()
    {
        var aim = Get<TutorialStep>("Aim");
        var spot = Get<Transform>("FocusMask/Spot");
        Manager.Play("Aim").Forget();
        Assert.True(Host.RunUntil(aim.CanNext));
        Assert.Equal(1f, spot.LocalScale.X, precision: 2);

        aim.Next();
        // The tutorial goes on with Bare, so the spot opens because Aim hides and not because the
        // tutorial ends.
        Assert.True(Host.RunUntil(() => Manager.CurrentStep?.Step == "Bare"));
        Assert.Equal(200f, spot.LocalScale.X, precision: 1);
    }

    [Fact]
    public void ADialogueStepOpensItsBoxAndEndsWithTheConversation()
    {
        var tutorial = Manager.Play("Talk");
        Host.Step();
        Assert.True(IsShown("Dialogue"));
        Assert.True(Host.RunUntil(() => IsShown("Next")));
        Assert.Equal("Coal is low.", Get<Text>("Panel/Message").Value);

        Host.Click(Screen.Size / 2f);
        Host.Step();
        // The click that ends the talk also ends the tutorial, with no call to Next. The box needs
        // another 0.5 s to fade, which must not hold the tutorial up or keep the next one out.
        Assert.True(tutorial.IsCompletedSuccessfully);
        AssertTakes(0.5f, () => !IsShown("Dialogue"));

        Manager.Play("Darken").Forget();
        Assert.Equal("Darken", Manager.CurrentStep?.Step);
    }

    [Fact]
    public void AStepReplayedWhileItTypesStillTypesTheWholeText()
    {
        var step = Get<TutorialStep>("Reveal");
        // The step names itself as its successor. CanNext turns true before the typing is over, so
        // the replay starts while the first round is still writing to the same text, and the old
        // round must not spoil the new one.
        step.NextStep = "Reveal";
        Manager.Play("Reveal").Forget();
        Assert.True(Host.RunUntil(step.CanNext));
        step.Next();
        Assert.True(Host.RunUntil(() => step.State == Showing));
        Assert.NotEqual("All aboard", Get<Text>("Line").Value);

        Host.Run(1.5f);
        Assert.Equal("All aboard", Get<Text>("Line").Value);
    }

    [Fact]
    public void ATipLeftToLocaliseUsesTheRegisteredFunction()
    {
        // The message "Mind the gap" is passed to the function as the key, so the brackets show
        // that its result is what the tip displays.
        TutorialTip.RegisterLocalize(key => $"[{key}]");
        Manager.Play("Spot").Forget();
        Host.Step();
        Assert.Equal("[Mind the gap]", Get<Text>("Bubble/Message").Value);
    }

    /// <summary>
    /// An empty id and one that no step has both give a task that is already complete, without any
    /// frame.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Nowhere")]
    public void AnUnknownTutorialEndsAtOnce(string id) => Assert.True(Manager.Play(id).IsCompletedSuccessfully);

    [Theory]
    [InlineData("FailsToShow", "has no target")]
    [InlineData("FailsToHide", "stuck")]
    public void AFailingStepEndsItsTutorialAndFreesTheInput(string failing, string message)
    {
        // Darken goes first so that its overlay is blocking input when the next step fails, once
        // while showing and once while hiding. The failure must still take the overlay down.
        var dim = Get<TutorialStep>("Darken");
        dim.NextStep = failing;
        var tutorial = Manager.Play("Darken");
        Host.RunUntil(dim.CanNext);
        dim.Next();
        Host.Run(2f);

        // Single also requires that the failure is reported exactly once.
        Assert.Contains(message, TakeErrors().Single());
        Assert.True(tutorial.IsCompletedSuccessfully);
        Assert.Null(Manager.CurrentStep);
        Assert.True(Host.CanReach(Get<Button>("Play")) && Get<Button>("Play").Interactable);
        Assert.False(IsShown("Tutorial/Tip") || IsShown($"{failing}/Content"));
    }

    [Fact]
    public void NoGuidanceShowsBeforeATutorialIsPlayed() =>
        Assert.All(["Overlay", "FocusMask", "Tutorial/Tip", "Fingertip", "Tutorial/Skip", "Shield"], path => Assert.False(IsShown(path)));

    [Fact]
    public void AStepWithoutSettingsIsShownAtOnceAndEndsOnNext()
    {
        var tutorial = Manager.Play("Bare");
        // With no settings to wait for, the step passes through Showing within Play itself.
        Assert.Equal(Shown, Manager.CurrentStep!.State);

        Manager.CurrentStep.Next();
        Host.Step();
        Assert.True(tutorial.IsCompletedSuccessfully);
    }

    [Fact]
    public void AStepAdvancedAsSoonAsItIsShownHandsOverWithinTheSameCall()
    {
        var bare = Get<TutorialStep>("Bare");
        bare.NextStep = "Darken";
        // The handler calls Next from inside the state change, while Play is still on the stack.
        // Bare must finish and Darken start before Play returns.
        bare.OnStateChange.Add(state =>
        {
            if (state == Shown)
            {
                bare.Next();
            }
        });

        Manager.Play("Bare").Forget();
        Assert.Equal(("Darken", Showing), (Manager.CurrentStep?.Step, Manager.CurrentStep?.State));
    }

    [Fact]
    public void OnlyTheFirstStepWithAnIdPlaysAndAStepWithoutOneNever()
    {
        // Bare has no successor, so its end must neither pick up a step without an id nor a later
        // step that repeats one. Their contents staying hidden for half a second shows this.
        var tutorial = Manager.Play("Bare");
        Manager.CurrentStep!.Next();
        Host.Run(0.5f);

        Assert.True(tutorial.IsCompletedSuccessfully);
        Assert.False(IsShown("Overlay") || IsShown("Nameless/Content") || IsShown("Shadow/Content"));
    }

    [Fact]
    public void ADestroyedStepNoLongerKeepsOtherTutorialsOut()
    {
        Manager.Play("Darken").Forget();
        // Without this, the step would still count as running and the next Play would be refused.
        Get<TutorialStep>("Darken").SceneObject.Destroy();
        Host.Step();

        Manager.Play("Slide").Forget();
        Assert.Equal("Slide", Manager.CurrentStep?.Step);
    }

    [Fact]
    public void AnAutoNextOfNoTimeNeverAdvances()
    {
        // Zero switches the timer off rather than firing it at once. With its stored time, the
        // same step advances by itself after 0.5 s.
        Get<TutorialAutoNextSetting>("Timed").Milisecond = 0;
        Manager.Play("Timed").Forget();
        Assert.False(IsShown("Late"));
        Host.Run(1f);
        Assert.Equal(Shown, Manager.CurrentStep?.State);
        Assert.True(IsShown("Late") && IsShown("Tutorial/Skip"));
    }

    [Fact]
    public void AnInstantFadeEndsOpaqueAfterItsDelayAndVanishesAtOnceOnHide()
    {
        var step = Get<TutorialStep>("Flash");
        var glow = Get<CanvasGroup>("Glow");
        Manager.Play("Flash").Forget();
        // The group keeps its starting alpha of 0.2 during the delay, then jumps to 1 without
        // values in between.
        Assert.Equal(0.2f, glow.Alpha);
        AssertTakes(0.3f, step.CanNext);
        Assert.Equal(1f, glow.Alpha);

        step.Next();
        Assert.Equal(0f, glow.Alpha);
        // The group is invisible at once, but the step still waits out the 0.5 s of its hide
        // before it reaches Hiden.
        AssertTakes(0.5f, () => step.State == Hiden);
    }

    [Fact]
    public void ADelayedOverlayAppearsAfterItsDelayAndThenDarkens()
    {
        TutorialOverlay.Required.Show(new TutorialOverlay.Param { Alpha = 0.6f, RayCast = true }, delaySecond: 0.5f).Forget();
        AssertTakes(0.5f, () => IsShown("Overlay"));
        // The overlay turns active at the end of the delay while still almost clear; the darkening
        // to 0.6 takes a further 0.25 s.
        Assert.True(Get<Image>("Overlay").Alpha < 0.1f);
        AssertTakes(0.25f, () => Math.Abs(Get<Image>("Overlay").Alpha - 0.6f) < 0.001f);
        Assert.False(Host.CanReach(Get<Button>("Play")));
    }

    [Fact]
    public void AHideCallsOffADelayedShow()
    {
        TutorialOverlay.Required.Show(new TutorialOverlay.Param { Alpha = 1f }, delaySecond: 0.3f).Forget();
        TutorialOverlay.Required.Hide().Forget();
        // The run outlasts the 0.3 s delay, so a show that had not been called off would be
        // visible by now.
        Host.Run(0.6f);
        Assert.False(IsShown("Overlay"));
    }

    [Fact]
    public void AHandMoveWaitsItsDelayAndEndsAfterItsLastLeg()
    {
        // Three points make two legs, which together take 1 s after the 0.5 s delay. The task ends
        // with the hand on the third point.
        var points = new[] { new Vector2(100f, 100f), new Vector2(300f, 300f), new Vector2(400f, 100f) };
        var move = new TutorialHand.MoveParam { LstPoints = [.. points.Select(point => new TutorialHand.MovePoint { ScreenPoint = point })] };
        var shown = TutorialHand.Required.ShowMove(move, delaySecond: 0.5f);
        AssertTakes(0.5f, () => IsShown("Fingertip"));
        AssertTakes(1f, () => shown.IsCompleted);
        AssertNear(points[2], Get<Transform>("Fingertip").ScreenPosition);
    }

    [Fact]
    public void ADialogueStepWithoutMessagesOpensNoBoxAndAFadeWithoutAGroupWaitsForNothing()
    {
        var tutorial = Manager.Play("Silent");
        // No conversation will come to end this step, so it is shown at once and waits for Next
        // like a step without settings.
        Assert.Equal(Shown, Manager.CurrentStep?.State);
        Assert.False(IsShown("Dialogue"));

        Manager.CurrentStep!.Next();
        Host.Step();
        Assert.True(tutorial.IsCompletedSuccessfully);
    }

    [Fact]
    public void ADelayedSpotlightAppearsAfterItsDelay()
    {
        var spot = new UIFocusMaskController.Param { ScreenPoint = new Vector2(200f, 300f), Scale = Vector2.One };
        UIFocusMaskController.Required.Show(spot, delaySecond: 0.4f).Forget();
        AssertTakes(0.4f, () => IsShown("FocusMask"));
    }

    [Fact]
    public void AHandMoveOfOnePointShowsNoHand()
    {
        // A single point has no leg to travel, so the call returns a completed task and leaves the
        // hand hidden.
        var move = new TutorialHand.MoveParam { LstPoints = [new() { ScreenPoint = new Vector2(100f, 100f) }] };
        Assert.True(TutorialHand.Required.ShowMove(move, 0f).IsCompletedSuccessfully);
        Host.Step();
        Assert.False(IsShown("Fingertip"));
    }

    [Fact]
    public void TheHandSlidesFromTheFirstPointAndRepeatsWithoutHoldingTheStep()
    {
        var step = Get<TutorialStep>("Slide");
        var hand = Get<Transform>("Fingertip");
        var from = Get<Transform>("From").ScreenPosition;

        Manager.Play("Slide").Forget();
        // The hand is at the first point before any frame runs, without the ring and echo that go
        // with tapping.
        AssertNear(from, hand.ScreenPosition);
        Assert.False(IsShown("Ring") || IsShown("Echo"));
        // The step counts as shown after the first slide. The hand then goes back and repeats,
        // which must not delay the step.
        AssertTakes(1f, step.CanNext);
        AssertNear(Get<Transform>("To").ScreenPosition, hand.ScreenPosition);
        var glove = Get<Transform>("Glove").LocalPosition;
        Host.Step(10);
        // The glove holds still while sliding; only the tapping hand moves it.
        Assert.Equal(glove, Get<Transform>("Glove").LocalPosition);
        Assert.True(Host.RunUntil(() => Vector2.Distance(from, hand.ScreenPosition) < 30f, limitSeconds: 1f));

        step.Next();
        Assert.False(IsShown("Fingertip"));
        // The repeating slide would never end by itself, so hiding has to stop its tween.
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void DelayedGuidanceDoesNotTurnUpAfterItsStep()
    {
        var tutorial = Manager.Play("Timed");
        Assert.Equal(Shown, Manager.CurrentStep!.State);
        // The step's own timer ends it after 0.5 s. The extra second gives the delayed guidance
        // time to turn up if it had not been cancelled.
        AssertTakes(0.5f, () => tutorial.IsCompleted);
        Host.Run(1f);

        Assert.False(IsShown("Tutorial/Skip") || IsShown("Late"));
    }

    [Fact]
    public void AStepWaitsForItsFadeButNotForItsTyping()
    {
        var step = Get<TutorialStep>("Reveal");
        Manager.Play("Reveal").Forget();
        // The offset of 140 by 80 is measured on a screen 1080 wide and scales with the width: at
        // 540 it would be 70 by 40.
        var corner = Screen.Size - (new Vector2(140f, 80f) * Screen.Size.X / 1080f);
        AssertNear(corner, Get<Transform>("Tutorial/Skip").ScreenPosition);
        Assert.True(IsShown("Tutorial/Skip"));
        AssertTakes(0.7f, step.CanNext);
        Assert.Equal(0.8f, Get<CanvasGroup>("Line").Alpha, precision: 2);
        // Typing goes on for 0.6 s after the step is shown, about 1.3 s in all, while the fade to
        // 0.8 alone decided when Next was allowed.
        AssertTakes(0.6f, () => Get<Text>("Line").Value == "All aboard");

        Host.Click(Get<Button>("Tutorial/Skip"));
        Assert.False(IsShown("Tutorial/Skip"));
        step.Next();
        Host.Run(0.25f);
        // Halfway through the 0.5 s fade-out, the alpha must lie clearly between 0.8 and 0.
        Assert.InRange(Get<CanvasGroup>("Line").Alpha, 0.1f, 0.7f);
        AssertTakes(0.25f, () => step.State == Hiden);
    }

    [Fact]
    public void EachCallToTheOverlayCancelsTheOneBefore()
    {
        var overlay = TutorialOverlay.Required;
        var dark = new TutorialOverlay.Param { Alpha = 1f };
        // This show is called off during its delay, yet its task must end as completed and not as
        // cancelled. The later show must not suffer from the hide before it.
        var first = overlay.Show(dark, delaySecond: 0.5f);
        overlay.Hide().Forget();
        Host.Step(2);
        overlay.Show(dark, delaySecond: 0f).Forget();
        Host.Run(1f);
        Assert.True(first.IsCompletedSuccessfully && IsShown("Overlay"));

        overlay.Hide().Forget();
        AssertTakes(0.25f, () => !IsShown("Overlay"));
    }

    [Fact]
    public void HidingTheHandCallsOffEveryShowThatIsStillWaiting()
    {
        var hand = TutorialHand.Required;
        // Both shows are waiting when Hide is called, so it has to call off the earlier one as
        // well as the latest.
        var shows = Task.WhenAll(hand.ShowTouch(new(), delaySecond: 0.2f), hand.ShowTouch(new(), delaySecond: 0.4f));
        hand.Hide();
        Host.Run(0.5f);

        Assert.True(shows.IsCompletedSuccessfully);
        Assert.False(IsShown("Fingertip"));
    }

    [Fact]
    public void AMirroredTipReadsTheRightWayRoundAndLocalisesThroughAFunctionOnceOneIsGiven()
    {
        var tip = new TutorialTip.Param { Message = "key", UseLocalize = true, FlipX = -1f, ScreenPoint = new Vector2(100f, 200f) };
        var text = Get<Text>("Bubble/Message");
        TutorialTip.Required.Show(tip, 0f).Forget();
        // With UseLocalize set but no function registered, the key itself is displayed.
        Assert.Equal("key", text.Value);
        Assert.True(Get<Transform>("Bubble").Scale.X < 0f && text.Transform.Scale.X > 0f);
        AssertNear(tip.ScreenPoint, Get<Transform>("Tip/Point").ScreenPosition);

        TutorialTip.RegisterLocalize(key => key.ToUpperInvariant());
        TutorialTip.Required.Show(tip, 0f).Forget();
        Assert.Equal("KEY", text.Value);
        // UseLocalize is off here, so the registered function is passed over and the message stays
        // as written.
        TutorialTip.Required.Show(new TutorialTip.Param { Message = "key" }, 0f).Forget();
        Assert.Equal("key", text.Value);
    }

    [Fact]
    public void TapsAreBlockedForWholeSecondsOnly()
    {
        // The fraction is dropped, not rounded: 1.9 blocks taps for 1 second.
        Get<TutorialBlockTap>("BlockTap").Show(1.9f);
        AssertTakes(1f, () => Host.CanReach(Get<Button>("Play")));
    }
}

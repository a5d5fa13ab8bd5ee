using static Tamber.Tutorial.TutorialStepState;

namespace Cinderline.Kit.Tests;

public sealed class TutorialStepTests() : SceneTest("kit_steps")
{
    private static TutorialManager Manager => TutorialManager.Required;

    [Fact]
    public void AStepIgnoresNextUntilShownAndTheOverlayOutlastsIt()
    {
        var step = Get<TutorialStep>("Darken");
        var states = new List<TutorialStepState>();
        step.OnStateChange.Add(states.Add);

        var tutorial = Manager.Play("Darken");
        step.Next();
        Manager.Play("Slide").Forget();
        Assert.Equal(["CurrentStep is running"], TakeErrors());
        AssertTakes(0.25f, step.CanNext);
        step.Next();
        step.Next();
        Host.Step(2);

        Assert.Equal([Showing, Shown, Hidding, Hiden], states);
        Assert.True(tutorial.IsCompletedSuccessfully);
        Assert.Equal(168f / 255f, Get<Image>("Overlay").Alpha, precision: 3);
        Assert.False(Host.CanReach(Get<Button>("Play")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Nowhere")]
    public void AnUnknownTutorialEndsAtOnce(string id) => Assert.True(Manager.Play(id).IsCompletedSuccessfully);

    [Theory]
    [InlineData("FailsToShow", "has no target")]
    [InlineData("FailsToHide", "stuck")]
    public void AFailingStepEndsItsTutorialAndFreesTheInput(string failing, string message)
    {
        var dim = Get<TutorialStep>("Darken");
        dim.NextStep = failing;
        var tutorial = Manager.Play("Darken");
        Host.RunUntil(dim.CanNext);
        dim.Next();
        Host.Run(2f);

        Assert.Contains(message, TakeErrors().Single());
        Assert.True(tutorial.IsCompletedSuccessfully);
        Assert.Null(Manager.CurrentStep);
        Assert.True(Host.CanReach(Get<Button>("Play")) && Get<Button>("Play").Interactable);
    }

    [Fact]
    public void TheHandSlidesFromTheFirstPointAndRepeatsWithoutHoldingTheStep()
    {
        var step = Get<TutorialStep>("Slide");
        var hand = Get<Transform>("Fingertip");
        var from = Get<Transform>("From").ScreenPosition;

        Manager.Play("Slide").Forget();
        AssertNear(from, hand.ScreenPosition);
        AssertTakes(1f, step.CanNext);
        AssertNear(Get<Transform>("To").ScreenPosition, hand.ScreenPosition);
        Assert.True(Host.RunUntil(() => Vector2.Distance(from, hand.ScreenPosition) < 30f, limitSeconds: 1f));

        step.Next();
        Assert.False(IsShown("Fingertip"));
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void DelayedGuidanceDoesNotTurnUpAfterItsStep()
    {
        var tutorial = Manager.Play("Timed");
        Assert.Equal(Shown, Manager.CurrentStep!.State);
        AssertTakes(0.5f, () => tutorial.IsCompleted);
        Host.Run(1f);

        Assert.False(IsShown("Skip") || IsShown("Late"));
    }

    [Fact]
    public void AStepWaitsForItsFadeButNotForItsTyping()
    {
        var step = Get<TutorialStep>("Reveal");
        Manager.Play("Reveal").Forget();
        AssertTakes(0.7f, step.CanNext);
        Assert.Equal(0.8f, Get<CanvasGroup>("Line").Alpha, precision: 2);
        AssertTakes(0.6f, () => Get<Text>("Line").Value == "All aboard");

        Host.Click(Get<Button>("Skip"));
        Assert.False(IsShown("Skip"));
        step.Next();
        AssertTakes(0.5f, () => step.State == Hiden);
    }

    [Fact]
    public void EachCallToTheOverlayCancelsTheOneBefore()
    {
        var overlay = TutorialOverlay.Required;
        var dark = new TutorialOverlay.Param { Alpha = 1f };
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
        var shows = Task.WhenAll(hand.ShowTouch(new(), delaySecond: 0.2f), hand.ShowTouch(new(), delaySecond: 0.4f));
        hand.Hide();
        Host.Run(0.5f);

        Assert.True(shows.IsCompletedSuccessfully);
        Assert.False(IsShown("Fingertip"));
    }

    [Fact]
    public void AMirroredTipReadsTheRightWayRoundAndLocalisesOnlyThroughAFunction()
    {
        var tip = new TutorialTip.Param { Message = "key", UseLocalize = true, FlipX = -1f, ScreenPoint = new Vector2(100f, 200f) };
        var text = Get<Text>("Bubble/Message");
        TutorialTip.Required.Show(tip, 0f).Forget();
        Assert.Empty(text.Value);
        Assert.True(Get<Transform>("Bubble").Scale.X < 0f && text.Transform.Scale.X > 0f);
        AssertNear(tip.ScreenPoint, Get<Transform>("Tip/Point").ScreenPosition);

        TutorialTip.RegisterLocalize(key => key.ToUpperInvariant());
        TutorialTip.Required.Show(tip, 0f).Forget();
        Assert.Equal("KEY", text.Value);
    }

    [Fact]
    public void TapsAreBlockedForWholeSecondsOnly()
    {
        Get<TutorialBlockTap>("BlockTap").Show(1.9f);
        AssertTakes(1f, () => Host.CanReach(Get<Button>("Play")));
    }
}

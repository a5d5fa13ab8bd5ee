/*
 * Follows the timing, reach and mirroring of the guidance that leads from Start to Settings. Each
 * test starts the tutorial by clicking Help and waits on the current step's CanNext before it taps
 * a target.
 */
namespace Cinderline.Kit.Tests;

/// <summary>The guidance of the menu's two tap steps, as a player meets it.</summary>
public sealed class TutorialGuidanceTests() : SceneTest("kit_demo")
{
    private static TutorialManager Manager => TutorialManager.Required;

    [Fact]
    public void TheTipThenTheTappingHandArriveAndTheStepIsShownWhenAllAre()
    {
        Host.Click(Get<Button>("Help"));
        // The click on Help sets the current step within the same call, so no frame is needed
        // before reading it.
        var step = Manager.CurrentStep!;
        // Each wait starts where the last one ended: the tip arrives at 0.2 s, the hand at 0.4 s,
        // and the step counts as shown at about 0.45 s.
        AssertTakes(0.2f, () => IsShown("Tutorial/Tip"));
        AssertTakes(0.2f, () => IsShown("Fingertip"));
        Assert.True(IsShown("Ring") && IsShown("Echo"));
        AssertTakes(0.05f, step.CanNext);
        Assert.True(IsShown("Spot/Rectangle") && !IsShown("Spot/Circle"));

        var glove = Get<Transform>("Glove");
        var pressed = glove.LocalPosition;
        Host.Run(0.5f);
        Assert.NotEqual(pressed, glove.LocalPosition);
    }

    [Fact]
    public void ATargetTakesOneTapAndTheHandLeavesWithItsStep()
    {
        Host.Click(Get<Button>("Help"));
        var target = Get<Button>("TapStart/Content/Target");
        Assert.True(Host.RunUntil(Manager.CurrentStep!.CanNext));
        Assert.True(Host.CanReach(target));

        // Both effects are checked without a frame between, so a second tap in the same frame
        // can't reach the target.
        Host.Click(target);
        Assert.False(Host.CanReach(target));
        Assert.False(IsShown("Fingertip"));
    }

    [Fact]
    public void AMirroredTargetMirrorsTheBubbleAndTheHandButNotTheText()
    {
        Host.Click(Get<Button>("Help"));
        Assert.True(Host.RunUntil(Manager.CurrentStep!.CanNext));
        Assert.Equal((1f, 1f), (Get<Transform>("Tip/Point").LocalScale.X, Get<Transform>("Fingertip").LocalScale.X));

        Host.Click(Get<Button>("TapStart/Content/Target"));
        Assert.True(Host.RunUntil(() => Manager.CurrentStep?.Step == "Settings" && Manager.CurrentStep.CanNext()));
        Assert.Equal((-1f, -1f), (Get<Transform>("Tip/Point").LocalScale.X, Get<Transform>("Fingertip").LocalScale.X));
        Assert.True(IsShown("Spot/Circle") && !IsShown("Spot/Rectangle"));
        // The text sits inside the mirrored bubble, so its own scale must be mirrored too: -1
        // times -1 gives a positive overall scale.
        Assert.True(Get<Text>("Bubble/Message").Transform.Scale.X > 0f);
        Assert.Equal("Too loud? Turn it down here.", Get<Text>("Bubble/Message").Value);
    }
}

/*
 * Plays the demo scene from the player's side: the two-step button tutorial from its Help button
 * to its end, then the dialogue box with its signals. Input goes through Host.Click and time
 * through the host, so state read right after a click shows what happened within that click.
 */
namespace Cinderline.Kit.Tests;

public sealed class TutorialDemoTests() : SceneTest("kit_demo")
{
    [Fact]
    public void TheTutorialPointsAtEachButtonAndTakesATapOnlyThere()
    {
        var manager = TutorialManager.Required;
        Host.Click(Get<Button>("Help"));
        foreach (var (id, button) in new[] { ("Welcome", Get<Button>("Start")), ("Settings", Get<Button>("Menu/Settings")) })
        {
            Assert.True(Host.RunUntil(() => manager.CurrentStep?.Step == id));
            var step = manager.CurrentStep!;
            // This tap comes before the step is fully shown and must be ignored; if it advanced
            // the step, the wait for CanNext below would fail.
            Host.Click(button.Transform.ScreenPosition);
            Assert.True(Host.RunUntil(step.CanNext));

            Assert.True(((RectTransform)button.Transform).ContainsScreenPoint(Get<Transform>("Fingertip").ScreenPosition));
            AssertNear(button.Transform.ScreenPosition, Get<Transform>("Spot").ScreenPosition);
            Assert.False(Get<Text>("Bubble/Message").Overflows);
            Assert.False(Host.CanReach(Get<Button>("Help")));

            Host.Click(button.Transform.ScreenPosition);
            // The state changes within the click, before another frame runs.
            Assert.Equal(TutorialStepState.Hidding, step.State);
        }

        Assert.True(Host.RunUntil(() => manager.CurrentStep is null));
        Assert.True(Host.CanReach(Get<Button>("Help")));
    }

    [Fact]
    public void TheDialogueTypesEachMessageAndLeavesClosingToItsCaller()
    {
        var box = Get<TutorialDialogue>("Dialogue");
        var (complete, skip, raised) = (new Signal(), new Signal(), new List<string>());
        complete.Add(() => raised.Add("complete"));
        skip.Add(() => raised.Add("skip"));
        DialogueMessage[] messages =
        [
            new() { NpcLeft = new(), NpcRight = new(), SpeakingSide = true, Content = "Coal is low." },
            new() { NpcLeft = new(), Content = new string('m', 50), CanQuickSpeak = false, CanSkip = true },
        ];

        box.Show(messages, complete, skip);
        Host.Step();
        Assert.Equal(0.7f, Get<Transform>("Left/Stand/Conductor").LocalScale.X);
        Assert.Equal((false, true, false), (IsShown("Left/Plate"), IsShown("Right/Plate"), IsShown("Next")));
        Host.Click(Screen.Size / 2f);
        Assert.Equal("Coal is low.", Get<Text>("Panel/Message").Value);

        Host.Click(Screen.Size / 2f);
        Assert.False(IsShown("Right") || IsShown("QuickSpeak"));
        // Fifty characters in 2 s make 25 characters a second. The Next mark appears only once the
        // text is complete.
        AssertTakes(2f, () => IsShown("Next"));
        // Skip raises its signal but leaves the box open, so the following click can still finish
        // the last message and raise complete. Closing is up to the caller, through Hide.
        Host.Click(Get<Button>("Dialogue/Skip"));
        Host.Click(Screen.Size / 2f);
        Assert.Equal(["skip", "complete"], raised);

        // Showing the box again soon after an instant hide must not be undone by anything left
        // over from that hide, hence the full second before the check.
        box.Hide(instant: true);
        Host.Run(0.3f);
        box.Show(messages, complete, skip);
        Host.Run(1f);
        Assert.True(IsShown("Panel/Message"));
        box.Hide(instant: false);
        AssertTakes(0.5f, () => !IsShown("Dialogue"));
    }
}

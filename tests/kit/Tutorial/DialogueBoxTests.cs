/*
 * Checks how the dialogue box presents its speakers and how it closes, in the kit_demo scene that
 * the base constructor loads. A test passes messages to Box.Show, steps the host and reads the
 * scene by object path. Clicks in the middle of the screen drive the talk: one completes the text
 * being typed, the next moves on.
 */
namespace Cinderline.Kit.Tests;

public sealed class DialogueBoxTests() : SceneTest("kit_demo")
{
    private TutorialDialogue Box => Get<TutorialDialogue>("Dialogue");

    [Fact]
    public void TheSpeakerStandsFullSizeInFullColourAndTheListenerSmallAndGrey()
    {
        // SpeakingSide true makes the right figure the speaker; left out, it is false and the left
        // one speaks. The second message has no right figure at all.
        DialogueMessage[] messages =
        [
            new() { NpcLeft = new() { NpcName = "Driver" }, NpcRight = new() { NpcName = "Stoker" }, SpeakingSide = true, Content = "Coal!" },
            new() { NpcLeft = new() { NpcName = "Driver" }, Content = "Steady." },
            new() { NpcLeft = new() { NpcName = "Driver" }, NpcRight = new() { NpcName = "Stoker" }, Content = "Aye." },
        ];
        Box.Show(messages, null, null);
        Host.Step();
        Assert.True(IsShown("Right/Stand/Conductor") && IsShown("Left/Stand/Conductor"));
        Assert.False(IsShown("Dialogue/Skip"));
        Assert.Equal(
            (1f, Color.White, 0.7f, Color.Gray, "Stoker"),
            (Figure("Right").LocalScale.X, Look("Right"), Figure("Left").LocalScale.X, Look("Left"), Get<Text>("Right/Plate/Name").Value));

        // Two clicks per message: the first completes the text, the second advances. Message two
        // hides the right side, and message three brings it back.
        foreach (var shownRight in new[] { false, true })
        {
            Host.Click(Screen.Size / 2f);
            Host.Click(Screen.Size / 2f);
            Host.Step();
            Assert.Equal(shownRight, IsShown("Right"));
        }

        Assert.Equal((0.7f, Color.Gray, 1f, Color.White), (Figure("Right").LocalScale.X, Look("Right"), Figure("Left").LocalScale.X, Look("Left")));
        Assert.Equal((true, false), (IsShown("Left/Plate"), IsShown("Right/Plate")));
    }

    [Fact]
    public void ClosingTakesTheButtonsAwayAtOnceAndTheBoxAfterHalfASecond()
    {
        Box.Show([new() { Content = "Hold on.", CanSkip = true }], null, null);
        Host.Step();
        Assert.True(IsShown("QuickSpeak") && IsShown("Dialogue/Skip"));

        Host.Click(Screen.Size / 2f);
        var arrow = Get<Transform>("Arrow");
        var start = arrow.LocalPosition;
        Host.Run(0.2f);
        Assert.NotEqual(start, arrow.LocalPosition);

        // No frame runs before the next check, so the buttons must go within the call itself. The
        // box follows after 0.3 s and the whole dialogue 0.2 s later, 0.5 s in all.
        Box.Hide(instant: false);
        Assert.False(IsShown("QuickSpeak") || IsShown("Dialogue/Skip") || IsShown("Next"));
        AssertTakes(0.3f, () => !IsShown("Box"));
        AssertTakes(0.2f, () => !IsShown("Dialogue"));
    }

    [Fact]
    public void AFigurePlaysItsEmotionAndBothSidesCanBeClearedAtOnce()
    {
        Box.Show([new() { NpcLeft = new() { Emotion = "cheer" }, NpcRight = new(), Content = "Hooray!" }], null, null);
        Host.Step();
        // One frame in, the cheering figure has already grown past 1.02, while the one without an
        // emotion stays near 1.
        Assert.True(Get<Transform>("Left/Stand/Conductor/Figure").LocalScale.X > 1.02f);
        Assert.True(Get<Transform>("Right/Stand/Conductor/Figure").LocalScale.X < 1.01f);

        Get<TutorialDialogueNPCManager>("Dialogue").HideAll();
        Assert.False(IsShown("Left") || IsShown("Right"));
    }

    private static Transform Figure(string side) => Get<Transform>($"{side}/Stand/Conductor");

    private static Color Look(string side) => Get<Image>($"{side}/Stand/Conductor/Figure").Color;
}

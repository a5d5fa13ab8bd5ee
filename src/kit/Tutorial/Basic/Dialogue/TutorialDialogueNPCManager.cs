namespace Tamber.Tutorial;

/// <summary>Fills the two sides of the dialogue box for a message.</summary>
public class TutorialDialogueNPCManager : Component
{
    [Field] private TutorialManager? _manager;
    [Field] private TutorialDialogueNPCPosition _npcLeft = null!;
    [Field] private TutorialDialogueNPCPosition _npcRight = null!;

    /// <summary>The right side speaks when <paramref name="speakingSide"/> is true, else the left.</summary>
    public virtual Task Setup(DialogueNPCInfo? left, DialogueNPCInfo? right, bool speakingSide) =>
        Task.WhenAll(Fill(_npcLeft, left, !speakingSide), Fill(_npcRight, right, speakingSide));

    public void HideAll()
    {
        _npcLeft.Hide();
        _npcRight.Hide();
    }

    private static Task Fill(TutorialDialogueNPCPosition side, DialogueNPCInfo? info, bool isTalking)
    {
        if (string.IsNullOrEmpty(info?.Npc))
        {
            side.Hide();
            return Task.CompletedTask;
        }

        return side.Setup(info.Npc, info.NpcName, info.Emotion, isTalking);
    }
}

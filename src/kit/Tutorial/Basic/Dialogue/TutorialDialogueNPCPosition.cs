namespace Tamber.Tutorial;

/// <summary>One side of the dialogue box: the figures that can stand there, and the speaker's name plate.</summary>
public sealed class TutorialDialogueNPCPosition : Component
{
    [Field] private Transform _transContainer = null!;
    [Field] private List<TutorialDialogueNPC> _lstNpcs = [];
    [Field] private SceneObject _objNpcName = null!;
    [Field] private Text _txtNpcName = null!;

    /// <summary>The figure that is hidden along with the side.</summary>
    [Field] private TutorialDialogueNPC? _npc;

    private string? _npcKey;

    /// <summary>The key last shown.</summary>
    public string? NpcKey => _npcKey;

    public Task Setup(string npcKey, string npcName, string? emotion, bool isTalking)
    {
        SceneObject.SetActive(true);
        _npcKey = npcKey;
        _txtNpcName.Value = npcName;
        _lstNpcs.Find(npc => npc.Key == npcKey)?.Show(_transContainer, emotion, isTalking);
        _objNpcName.SetActive(isTalking);
        return Task.CompletedTask;
    }

    public void Hide()
    {
        _npc?.Hide();
        _objNpcName.SetActive(false);
        SceneObject.SetActive(false);
    }
}

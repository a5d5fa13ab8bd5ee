namespace Tamber.Dialogue.Data;

/// <summary>A figure in a dialogue: who it is, where it stands and how it looks.</summary>
public sealed class DialogueNPC
{
    public string? NpcName;
    public int SlotIndex;
    public string? Emo;
}

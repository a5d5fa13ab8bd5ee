using Tamber.ScriptAction;

namespace Tamber.Dialogue.Data;

/// <summary>One line of a dialogue, with what the player may do about it and the actions that go with it.</summary>
public sealed class DialogueFrame
{
    public DialogueNPC? NpcTalk;
    public string? NpcDisplayName;
    public string? MessageType;
    public string? Message;
    public string? LocalizeKey;
    public List<DialogueOption> LstOptions = [];
    public List<ScriptActionJson>? ActionSequence;
}

namespace Tamber.Dialogue.Data;

/// <summary>What a frame has besides its line: listeners, a choice, an input, or any mix of them.</summary>
public sealed class DialogueOption
{
    public DialogueListen? Listen;
    public DialogueMultiChoice? MultiChoices;
    public DialogueInput? Input;
}

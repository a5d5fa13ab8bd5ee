using System.Text.Json.Serialization;

namespace Tamber.Dialogue.Data;

/// <summary>One answer, and the branch that it leads to.</summary>
public sealed class DialogueChoiceItem
{
    public string? Message;
    public string? LocalizeKey;
    public DialogueFrameSequence? FrameSequence;

    /// <summary>The choice that holds it. Storing it would go round in a circle, so it is set again on reading.</summary>
    [JsonIgnore] public DialogueMultiChoice? Parent;
}

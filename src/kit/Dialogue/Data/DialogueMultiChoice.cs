using System.Text.Json.Serialization;

namespace Tamber.Dialogue.Data;

/// <summary>The answers among which the player chooses.</summary>
public sealed class DialogueMultiChoice : IJsonOnDeserialized
{
    public List<DialogueChoiceItem> LstItems = [];
    public bool IsRunning;

    void IJsonOnDeserialized.OnDeserialized() => LstItems.ForEach(item => item?.Parent = this);
}

namespace Tamber.Dialogue.Data;

/// <summary>A request for the player to enter something.</summary>
public sealed class DialogueInput
{
    public string? InputType;
}

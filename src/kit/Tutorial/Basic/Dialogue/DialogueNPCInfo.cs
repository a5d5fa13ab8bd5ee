namespace Tamber.Tutorial;

/// <summary>Who stands on one side of the dialogue box during a message.</summary>
public sealed class DialogueNPCInfo
{
    private const string DefaultNpc = "Conductor";

    /// <summary>The figure's key; an empty one leaves the side empty.</summary>
    [Field] public string? Npc { get; set; } = DefaultNpc;

    [Field] public string NpcName { get; set; } = DefaultNpc;

    /// <summary>Marks the name as a key for translators. The box shows it as it is.</summary>
    [Field] public bool UseLocalize { get; set; } = true;

    /// <summary>The clip that the figure plays, if any.</summary>
    [Field] public string? Emotion { get; set; }
}

namespace Tamber.Tutorial;

/// <summary>One thing said in the dialogue box, and who is there when it is.</summary>
public sealed class DialogueMessage
{
    [Field] public DialogueNPCInfo? NpcLeft { get; set; }

    [Field] public DialogueNPCInfo? NpcRight { get; set; }

    /// <summary>False for the left, true for the right.</summary>
    [Field] public bool SpeakingSide { get; set; }

    [Field] public string Content { get; set; } = "";

    /// <summary>Marks the content as a key for translators. The box shows it as it is.</summary>
    [Field] public bool UseLocalize { get; set; } = true;

    [Field] public bool CanQuickSpeak { get; set; } = true;

    [Field] public bool CanSkip { get; set; }
}

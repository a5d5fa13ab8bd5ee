namespace Tamber.Tutorial;

/// <summary>Keeps a conversation and its box with the step that they belong to. The step does not open the box.</summary>
public sealed class TutorialDialogueSetting : TutorialStepSetting
{
    [Field] public Signal OnComplete = new();
    [Field] public Signal OnSkip = new();

    [Field] private TutorialDialogue? _dialogue;
    [Field] private List<DialogueMessage> _lstMessages = [];

    public override Task Show() => Task.CompletedTask;

    public override Task Hide() => Task.CompletedTask;
}

namespace Tamber.Tutorial;

/// <summary>
/// Opens the dialogue box on the step's conversation, and closes it when the step hides. Bind <see cref="OnComplete"/> to the
/// step's Next for the step to end with the conversation.
/// </summary>
public sealed class TutorialDialogueSetting : TutorialStepSetting
{
    [Field] public Signal OnComplete = new();
    [Field] public Signal OnSkip = new();

    [Field] private TutorialDialogue? _dialogue;
    [Field] private List<DialogueMessage> _lstMessages = [];

    /// <summary>Completes at once, so that the step is shown while the box types its first message.</summary>
    public override Task Show()
    {
        if (_dialogue.Exists() && _lstMessages.Count > 0)
        {
            _dialogue.Show(_lstMessages, OnComplete, OnSkip);
        }

        return Task.CompletedTask;
    }

    /// <summary>The box closes on its own time; the step does not wait for it.</summary>
    public override Task Hide()
    {
        if (_dialogue.Exists() && _dialogue.SceneObject.IsActive)
        {
            _dialogue.Hide(instant: false);
        }

        return Task.CompletedTask;
    }
}

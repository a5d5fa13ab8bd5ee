namespace Tamber.Tutorial;

/// <summary>Advances a step after a while. The time must outlast the step's showing, or the call is lost.</summary>
public sealed class TutorialAutoNextSetting : TutorialStepSetting
{
    [Field] public TutorialStep _tutStep = null!;
    [Field] public int Milisecond;

    public override Task Show()
    {
        if (Milisecond > 0)
        {
            AdvanceLater().Forget();
        }

        return Task.CompletedTask;
    }

    public override Task Hide() => Task.CompletedTask;

    private async Task AdvanceLater()
    {
        await this.DelayMilliseconds(Milisecond);
        if (SceneObject.IsActive)
        {
            _tutStep.Next();
        }
    }
}

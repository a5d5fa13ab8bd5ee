namespace Tamber.Tutorial;

/// <summary>Holds the scene's tutorial steps and plays them as chains, one tutorial at a time.</summary>
public sealed class TutorialManager : ManualSingletonMono<TutorialManager>
{
    [Field] public TutorialSkip? Skip;
    [Field] public List<TutorialStep> ListSteps = [];

    private TutorialBridge? _tutInScene;

    /// <summary>Reserved for subscribers; playing a tutorial does not raise it.</summary>
    public event Action<string>? OnCompleteStep;

    /// <summary>The step being played; null while no tutorial runs.</summary>
    public TutorialStep? CurrentStep
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public TutorialBridge? CurrentBridge => _tutInScene;

    /// <summary>
    /// Plays the chain that begins with a step, which is already showing when the call returns. Guidance that the last step left
    /// up for a next one is taken down when the chain ends. A step that fails is logged and ends the tutorial, and whatever
    /// guidance is on screen is taken off it.
    /// </summary>
    public async Task Play(string? startStep)
    {
        if (CurrentStep is not null)
        {
            Log.Error("CurrentStep is running");
            return;
        }

        CurrentStep = GetStep(startStep);
        try
        {
            while (CurrentStep is { } step)
            {
                await step.Play();
                CurrentStep = GetStep(step.NextStep);
            }

            TakeDownLeftovers();
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            Abandon();
        }
    }

    /// <summary>The first step with the id, or null.</summary>
    public TutorialStep? GetStep(string? stepId) => string.IsNullOrEmpty(stepId) ? null : ListSteps.Find(step => step.Step == stepId);

    /// <summary>Makes the handler the only one of <see cref="OnCompleteStep"/>.</summary>
    public void RegisterEvent(Action<string>? handler) => OnCompleteStep = handler;

    public void RegisterTutorialInScene(TutorialBridge bridge) => _tutInScene = bridge;

    public void UnRegisterTutorialInScene(TutorialBridge bridge)
    {
        if (_tutInScene == bridge)
        {
            _tutInScene = null;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Skip?.Hide();
    }

    /// <summary>Hides what is still up, as it would have been hidden by a step that followed.</summary>
    private static void TakeDownLeftovers()
    {
        if (TutorialHand.Instance is { IsUp: true } hand)
        {
            hand.Hide();
        }

        if (TutorialOverlay.Instance is { IsUp: true } overlay)
        {
            overlay.Hide().Forget();
        }

        if (UIFocusMaskController.Instance is { IsUp: true } mask)
        {
            mask.Hide().Forget();
        }

        if (TutorialTip.Instance is { IsUp: true } tip)
        {
            tip.Hide(instant: false).Forget();
        }
    }

    /// <summary>Hides every presenter, since an earlier step may have left one up for a later step to take down.</summary>
    private void Abandon()
    {
        var step = CurrentStep;
        CurrentStep = null;
        Skip?.Hide();
        TutorialHand.Instance?.Hide();
        TutorialOverlay.Instance?.Hide().Forget();
        TutorialTip.Instance?.Hide(instant: true).Forget();
        UIFocusMaskController.Instance?.Hide().Forget();
        step?.Abandon();
    }
}

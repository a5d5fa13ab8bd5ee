namespace Tamber.Tutorial;

/// <summary>Lets a button be pressed once each time its step is shown, and not before.</summary>
public sealed class TutorialButtonSetting : Component
{
    [Field] private TutorialStep _step = null!;
    [Field] private Button _btn = null!;

    protected override void OnCreate()
    {
        _btn.Clicked.Add(() => _btn.Interactable = false);
        _step.OnStateChange.Add(FollowStep);
        _step.Abandoned += () => _btn.Interactable = true;
    }

    private void FollowStep(TutorialStepState state)
    {
        if (state is TutorialStepState.Showing or TutorialStepState.Shown)
        {
            _btn.Interactable = state == TutorialStepState.Shown;
        }
    }
}

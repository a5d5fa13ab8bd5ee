using Tamber.Tutorial;

namespace Vo;

/// <summary>Takes a new player straight into the first battle as soon as its step is shown.</summary>
public sealed class TutFirstBattleOpenScene : Component
{
    [Field] private TutorialStep _tutorialStep = null!;

    public void OnStateChange(TutorialStepState state)
    {
        if (state == TutorialStepState.Shown)
        {
            OpenScene().Forget();
        }
    }

    private async Task OpenScene()
    {
        PlayerDataManager.Required.Profile.SetFirstTimeLogin(false);
        await Departure.Begin();
        UIManager.HideAllPopups(instantHide: true);
        _tutorialStep.Next();
    }
}

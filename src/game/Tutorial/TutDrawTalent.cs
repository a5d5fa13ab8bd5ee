using Tamber.Tutorial;

namespace Vo;

/// <summary>Stands in for the draw button during its tutorial step, and records the talent tutorial as done.</summary>
public sealed class TutDrawTalent : Component
{
    [Field] private TutorialStep _tutorialStep = null!;

    public void OnBtnDrawTalentClick()
    {
        if (UIManager.Instance?.GetPopup(nameof(PopupName.Talent)) is not UITalentPopup screen)
        {
            return;
        }

        screen.OnClickBuyTalent();
        PlayerDataManager.Required.Tutorial.SetTalentComplete(true);
        _tutorialStep.Next();
    }
}

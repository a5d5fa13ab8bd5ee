using Tamber.Tutorial;

namespace Vo;

/// <summary>Stands in for the Talent tab during its tutorial step.</summary>
public sealed class TutTalentTab : Component
{
    [Field] private TutorialStep _tutorialStep = null!;

    public void OnBtnTalentClick()
    {
        UIVoGlobal.Required.UiMainMenu.OnTabChange(TabBarState.Talent);
        _tutorialStep.Next();
    }
}

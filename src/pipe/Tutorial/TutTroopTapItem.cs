using Tamber.Tutorial;

namespace Zorvan.Tutorial;

/// <summary>Lets a tutorial step's button stand in for an item of the troops popup.</summary>
public sealed class TutTroopTapItem : Component
{
    [Field] private TutorialStep _tutorialStep = null!;

    public void OnBtnItemClick()
    {
        (UIManager.GetVisiblePopup(nameof(PopupName.Troops)) as UITroopsPopup)?.TapTutorialItem();
        _tutorialStep.Next();
    }
}

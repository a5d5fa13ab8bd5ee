namespace Vo;

/// <summary>A card that offers one stack of a perk. Its template closes the popup after the pick.</summary>
public sealed class UIRogueliteChoiceItem : UIPerkCard
{
    public void Setup(ConfigRogueliteItemRecord record) => Show(record, starsToGain: 1);

    public void OnBtnClick()
    {
        if (this.FindAbove<UIChoicePopup>() is { } popup && popup.TakeChoice())
        {
            GameplayManager.Required.AddDrawnRogueliteItem(Record);
            RunPause.Release(popup);
        }
    }
}

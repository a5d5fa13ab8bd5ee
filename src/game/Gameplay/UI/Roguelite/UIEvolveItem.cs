/*
 * Fills a card with the evolved name, icon and text of a perk record, and lets the reveal decide
 * when the description fades in. Showing always restarts the fade from invisible.
 */
namespace Vo;

/// <summary>The card of an evolved car.</summary>
public sealed class UIEvolveItem : Component
{
    private const float DescriptionFadeSeconds = 0.4f;

    [Field] private Text _txtName = null!;
    [Field] private Image _imgIcon = null!;
    [Field] private Text _txtDesc = null!;
    [Field] private UIRogueliteChoiceListStar _stars = null!;

    public void Setup(ConfigRogueliteItemRecord record)
    {
        _txtName.Value = record.EvolveName;
        _imgIcon.Sprite = VoResourceManager.Required.GetCommonIcon(record.EvolveIcon);
        _txtDesc.Value = record.EvolveDesc;
        _stars.Setup(record);
    }

    public void ShowDescription()
    {
        HideDescription();
        _txtDesc.TweenAlpha(1f, DescriptionFadeSeconds).Eased(Ease.OutExpo);
    }

    public void HideDescription()
    {
        // The fade must be killed before the alpha is cleared, or a running one would raise it
        // again.
        _txtDesc.KillTweens();
        _txtDesc.Alpha = 0f;
    }
}

/*
 * Gives perk cards one shared way to draw a record, which derived cards call through Show. Perk
 * choice popups look for a card of this type beneath them and withdraw when there is none.
 */
namespace Vo;

/// <summary>The face of a perk card: its name, picture, text, rarity and stars.</summary>
public abstract class UIPerkCard : Component
{
    [Field] private Text _txtName = null!;
    [Field] private Image _imgIcon = null!;
    [Field] private Text _txtDesc = null!;
    [Field] private UIRogueliteChoiceListStar _stars = null!;
    [Field] private UIRogueliteRarity _rarity = null!;
    [Field] private UIRogueliteChoiceGroupBg _groupBg = null!;

    private ConfigRogueliteItemRecord _record = null!;

    /// <summary>
    /// Null until the first Show, so read it only from a card that has been filled.
    /// </summary>
    public ConfigRogueliteItemRecord Record => _record;

    protected void Show(ConfigRogueliteItemRecord record, int starsToGain)
    {
        _record = record;
        _txtName.Value = record.Name;
        _imgIcon.Sprite = VoResourceManager.Required.GetCommonIcon(record.Icon);
        _txtDesc.Value = record.Desc;
        _rarity.Setup(record.Rarity);
        _stars.Setup(record, starsToGain);
        _groupBg.Setup(record.Group, record.RequireId);
    }
}

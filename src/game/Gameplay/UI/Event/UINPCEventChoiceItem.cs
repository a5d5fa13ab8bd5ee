/*
 * Fills one perk card from a trader's record and hands that same record back to the popup on a
 * click. The popup, not the card, decides whether the pick still counts.
 */
namespace Vo;

/// <summary>One of a trader's perks.</summary>
public sealed class UINPCEventChoiceItem : Component
{
    [Field] private UINPCEventChoice _uiPopup = null!;
    [Field] private Text _txtName = null!;
    [Field] private Text _txtDesc = null!;
    [Field] private Image _imgIcon = null!;

    private ConfigNPCEventRecord _record = null!;

    public void Setup(ConfigNPCEventRecord record)
    {
        // Kept for the click, so Setup has to run before the button can be used.
        _record = record;
        _imgIcon.Sprite = VoResourceManager.Required.GetCommonIcon(record.ItemId.ToString());
        var perk = ConfigManager.RougelikeItem.GetRecordById(record.ItemId);
        // An unknown item id blanks both texts, so a refilled card does not keep the words of its
        // previous perk.
        _txtName.Value = perk?.Name ?? "";
        _txtDesc.Value = perk?.Desc ?? "";
    }

    public void OnBtnClick() => _uiPopup.Pick(_record);
}

using System.Globalization;

namespace Vo;

/// <summary>One reward in a list: an equipment card, or an icon with an amount.</summary>
public sealed class UIVoItem : Component
{
    [Field] private WyToggle _stgNormal = null!;
    [Field] private WyToggle _stgEquipment = null!;
    [Field] private Image _imgNormalIcon = null!;
    [Field] private Text _txtNormalQuatity = null!;
    [Field] private UIEquipmentItem _uiEquipItem = null!;

    /// <summary>
    /// Up to nine decimals and never an exponent: the amounts of a reward are summed, and 0.1 + 0.2 must read as 0.3, not
    /// 0.30000000000000004.
    /// </summary>
    private const string AmountFormat = "0.#########";

    private VoItemInfo? _info;

    public VoItemInfo? Info => _info;

    public void Setup(VoItemInfo item)
    {
        _info = item;
        if (item.Type == ItemType.Equipment && VoUtils.GetEquipInfoFromFullId(item.Id) is { } equipment)
        {
            _stgEquipment.Show();
            _uiEquipItem.Setup(equipment);
            return;
        }

        _stgNormal.Show();
        _imgNormalIcon.Sprite = VoResourceManager.Required.GetCommonIcon(item.Id);
        _txtNormalQuatity.Value = item.Quantity.ToString(AmountFormat, CultureInfo.InvariantCulture);
    }
}

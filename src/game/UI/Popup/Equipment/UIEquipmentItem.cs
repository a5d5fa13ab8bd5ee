namespace Vo;

/// <summary>The card that shows one piece of equipment wherever it is listed.</summary>
public sealed class UIEquipmentItem : Component
{
    [Field] private Image _icon = null!;
    [Field] private Text _txtLevel = null!;
    [Field] private UIEquipmentRarity _uiRarity = null!;
    [Field] private UIEquipmentType _uiType = null!;
    [Field] private SceneObject _objEquipped = null!;
    [Field] private bool _showEquipped = true;

    private EquipItemInfo? _info;

    public EquipItemInfo? Info => _info;

    public void Setup(EquipItemInfo info)
    {
        _info = info;
        _icon.Sprite = VoResourceManager.Required.GetEquipmentIcon(info.Id, info.Rarity);
        _txtLevel.SetNumber(info.Level, prefix: "Level ");
        _uiRarity.Setup(info.Rarity);
        _uiType.Setup(ConfigManager.Equipment.GetById(info.Id)?.Type ?? EquipmentType.None);
        _objEquipped.SetActive(_showEquipped && IsEquipped(info));
    }

    /// <summary>Switches the card on with the piece, or off when there is none.</summary>
    public void ShowOrHide(EquipItemInfo? info)
    {
        SceneObject.SetActive(info is not null);
        if (info is not null)
        {
            Setup(info);
        }
    }

    private static bool IsEquipped(EquipItemInfo info) => PlayerDataManager.Instance?.Equipment.IsEquipped(info.Uid) ?? false;
}

/*
 * Copies the chosen piece's id and level into a new item one rarity higher, shows it, and keeps it
 * for the click that opens its details; with nothing chosen the whole component is hidden.
 */
namespace Vo;

/// <summary>Previews the piece that a merge would give.</summary>
public sealed class UIEquipmentMergeUpgradeInfo : Component
{
    [Field] private UIEquipmentMergePopup _uiPopup = null!;
    [Field] private UIEquipmentItem _upgradeItem = null!;

    private EquipItemInfo _upgradeInfo = new();

    public void Setup()
    {
        SceneObject.SetActive(_uiPopup.CurInfo is not null);
        if (_uiPopup.CurInfo is { } chosen)
        {
            _upgradeInfo = new EquipItemInfo { Id = chosen.Id, Rarity = chosen.Rarity + 1, Level = chosen.Level };
            _upgradeItem.Setup(_upgradeInfo);
        }
    }

    public void OnBtnClick() =>
        UIManager.ShowPopup(nameof(PopupName.EquipmentItemInfo), new UIEquipmentItemInfoPopup.Param { Info = _upgradeInfo });
}

namespace Vo;

/// <summary>A piece in the inventory grid, with a badge while it can be enhanced.</summary>
public sealed class UIEquipmentListPanelItem : UIEquipmentCell
{
    [Field] private UIEquipmentPopup _uiPopup = null!;
    [Field] private UIEquipmentItem _uiItem = null!;
    [Field] private SceneObject _notiUpgrade = null!;

    public override void Setup(EquipItemInfo info)
    {
        _uiItem.Setup(info);
        _notiUpgrade.SetActive(PlayerDataManager.Required.EquipInven.CanEnhance(info.Uid));
    }

    public override void OnBtnClick() => _uiPopup.ShowItemInfo(_uiItem.Info);
}

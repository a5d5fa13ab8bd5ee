namespace Vo;

/// <summary>One of the hero's slots: empty, or the piece worn there with a badge while it can be enhanced.</summary>
public sealed class UIEquipmentSlot : Component
{
    [Field] private UIEquipmentPopup _uiPopup = null!;
    [Field] private UIEquipmentItem _uiItem = null!;
    [Field] private SceneObject _notiUpgrade = null!;

    private EquipItemInfo? _equipInfo;

    public void Setup(EquipItemInfo? info)
    {
        _equipInfo = info;
        _uiItem.ShowOrHide(info);
        _notiUpgrade.SetActive(PlayerDataManager.Required.EquipInven.CanEnhance(info?.Uid));
    }

    public void OnBtnClick() => _uiPopup.ShowItemInfo(_equipInfo);
}

namespace Vo;

/// <summary>A piece in the merge popup's pick list, ticked while it is part of the merge.</summary>
public sealed class UIEquipmentMergePickItem : UIEquipmentCell
{
    [Field] private UIEquipmentMergePopup _uiPopup = null!;
    [Field] private UIEquipmentItem _uiItem = null!;
    [Field] private SceneObject _objCheck = null!;

    private EquipItemInfo _info = new();

    public override void Setup(EquipItemInfo info)
    {
        _info = info;
        _uiItem.ShowOrHide(info);
        _objCheck.SetActive(_uiPopup.CurInfo?.Uid == info.Uid || _uiPopup.IsFood(info));
    }

    public override void OnBtnClick() => _uiPopup.PickAItem(_info);
}

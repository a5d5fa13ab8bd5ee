namespace Vo;

/// <summary>Lists what can be picked for a merge: any piece that can still rise, and once one is chosen, only its copies.</summary>
public sealed class UIEquipmentMergePickPanel : UIEquipmentGrid
{
    [Field] private UIEquipmentMergePopup _uiPopup = null!;
    [Field] private UIEquipmentFilterPanel _filterPanel = null!;
    [Field] private UIEquipmentMergePickRow _prefab = null!;

    protected override UIEquipmentRow RowTemplate => _prefab;

    public void Setup()
    {
        var items = PlayerDataManager.Required.EquipInven.Items;
        _lstInfos = _uiPopup.CurInfo is { } chosen
            ? [chosen, .. items.Where(item => IsCopy(item, chosen))]
            : [.. items.Where(item => !VoUtils.IsMaxEquipRarity(item.Rarity) && PassesFilter(item))];
        ShowRows();
    }

    private static bool IsCopy(EquipItemInfo item, EquipItemInfo original) =>
        item.Uid != original.Uid && item.Id == original.Id && item.Rarity == original.Rarity;

    private bool PassesFilter(EquipItemInfo item) =>
        _filterPanel.CurType == EquipmentType.None || ConfigManager.Equipment.GetById(item.Id)?.Type == _filterPanel.CurType;
}

/*
 * Rebuilds two item lists on showing, one from the troop unlock records and one from the equipment
 * that is not default. OnShowing stores what Fill returns, and RefreshCost and TapTutorialItem
 * work on those stored lists. Before the first showing both are empty, so those calls touch no
 * item.
 */
namespace Zorvan;

/// <summary>The frame of a screen for upgrading troops and equipment: it lists an item for each, and does no more.</summary>
public sealed class UITroopsPopup : UIPopup
{
    [Field] private ListItemGenerator _troopGenerator = null!;
    [Field] private ListItemGenerator _equipmentGenerator = null!;

    private List<UITroopsItem> _troopsItems = [];
    private List<UIEquipmentItem> _equipmentsItems = [];

    public void RefreshCost()
    {
        _troopsItems.ForEach(item => item.RefreshBtnCost());
        _equipmentsItems.ForEach(item => item.RefreshBtnCost());
    }

    public void TapTutorialItem() => _troopsItems.FirstOrDefault()?.OnBtnUpgrade();

    protected override void OnShowing()
    {
        base.OnShowing();
        _troopsItems = Fill<UITroopsItem, ConfigTroopUnlockRecord>(_troopGenerator, ConfigManager.TroopUnlock.Records);
        // A null result counts as no equipment, so Fill then asks for zero items.
        _equipmentsItems = Fill<UIEquipmentItem, ConfigEquipmentUnlockRecord>(
            _equipmentGenerator, ConfigManager.EquipmentUnlock.GetAllEquipmentUnlock(isDefault: false) ?? []);
    }

    private List<TItem> Fill<TItem, TRecord>(ListItemGenerator generator, IReadOnlyList<TRecord> rows)
        where TItem : UIUpgradeItem<TRecord>
        where TRecord : class
    {
        var items = generator.Setup<TItem>(rows.Count);
        items.Fill(rows, (item, row) => item.Setup(this, row));
        return items;
    }
}

namespace Vo.Config;

/// <summary>How much stronger each rarity makes a piece of equipment.</summary>
public sealed class ConfigEquipmentRarity : ConfigDataTable<ConfigEquipmentRarityRecord>
{
    public ConfigEquipmentRarityRecord? GetByRarity(EquipmentRarity rarity) =>
        GetRecordByIndex(nameof(ConfigEquipmentRarityRecord.Rarity), rarity);

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        RebuildIndexByField<EquipmentRarity>(nameof(ConfigEquipmentRarityRecord.Rarity), canMulti: false);
    }
}

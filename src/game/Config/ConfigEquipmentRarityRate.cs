/*
 * Finds the rarity weights of a random equipment reward by rate id, so EquipRan_Weapon_Basic looks
 * up Basic, and a missing row yields no equipment.
 */
namespace Vo;

/// <summary>The odds of the random equipment rewards.</summary>
public sealed class ConfigEquipmentRarityRate : ConfigDataTable<ConfigEquipmentRarityRateRecord>
{
    public ConfigEquipmentRarityRateRecord? GetById(string id) => GetRecordByIndex(nameof(ConfigEquipmentRarityRateRecord.Id), id);

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        RebuildIndexByField<string>(nameof(ConfigEquipmentRarityRateRecord.Id), canMulti: false);
    }
}

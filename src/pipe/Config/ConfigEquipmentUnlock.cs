/*
 * Keeps two indexes over the same rows: one by id, which gives a single row, and one by IsDefault,
 * which gives a list.
 */
namespace Zorvan;

/// <summary>When each piece of equipment becomes available.</summary>
public sealed class ConfigEquipmentUnlock : ConfigDataTable<ConfigEquipmentUnlockRecord>
{
    public ConfigEquipmentUnlockRecord? GetEquipmentUnlock(EquipmentId id) =>
        GetRecordByIndex(nameof(ConfigEquipmentUnlockRecord.Id), id);

    public List<ConfigEquipmentUnlockRecord>? GetAllEquipmentUnlock(bool isDefault) =>
        GetRecordsByIndex(nameof(ConfigEquipmentUnlockRecord.IsDefault), isDefault);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<EquipmentId>(nameof(ConfigEquipmentUnlockRecord.Id), canMulti: false);
        // Many rows share each of the two values, so this index has to allow several rows for a
        // key.
        RebuildIndexByField<bool>(nameof(ConfigEquipmentUnlockRecord.IsDefault), canMulti: true);
    }
}

/*
 * Finds the row that tells a troop's unlocking stage, through an index on Id that holds one row
 * for each troop.
 */
namespace Zorvan;

/// <summary>When each troop becomes available.</summary>
public sealed class ConfigTroopUnlock : ConfigDataTable<ConfigTroopUnlockRecord>
{
    public ConfigTroopUnlockRecord? GetTroopUnlock(TroopId id) => GetRecordByIndex(nameof(ConfigTroopUnlockRecord.Id), id);

    protected override void RebuildIndex() => RebuildIndexByField<TroopId>(nameof(ConfigTroopUnlockRecord.Id), canMulti: false);
}

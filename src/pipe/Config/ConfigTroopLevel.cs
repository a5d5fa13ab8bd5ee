/*
 * Finds a troop level's row by its number, through an index that holds one row for each level.
 */
namespace Zorvan;

/// <summary>The upgrade levels of troops.</summary>
public sealed class ConfigTroopLevel : ConfigDataTable<ConfigTroopLevelRecord>
{
    public ConfigTroopLevelRecord? GetTroopLevel(int level) => GetRecordByIndex(nameof(LevelRecord.Level), level);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(LevelRecord.Level), canMulti: false);
}

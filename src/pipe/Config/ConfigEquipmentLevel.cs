/*
 * Finds an upgrade level's row by its number, through an index built and read under the same field
 * name.
 */
namespace Zorvan;

/// <summary>The upgrade levels of equipment.</summary>
public sealed class ConfigEquipmentLevel : ConfigDataTable<ConfigEquipmentLevelRecord>
{
    public ConfigEquipmentLevelRecord? GetEquipmentLevel(int level) => GetRecordByIndex(nameof(LevelRecord.Level), level);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(LevelRecord.Level), canMulti: false);
}

/*
 * Indexes the tower rows by Id, one row to an id, which is what GetById searches.
 */
namespace Vo.Config;

/// <summary>The enemy towers.</summary>
public sealed class ConfigTower : ConfigDataTable<ConfigTowerRecord>
{
    public ConfigTowerRecord? GetById(UnitId id) => GetRecordByIndex(nameof(ConfigTowerRecord.Id), id);

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        RebuildIndexByField<UnitId>(nameof(ConfigTowerRecord.Id), canMulti: false);
    }
}

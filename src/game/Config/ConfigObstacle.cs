/*
 * Indexes the obstacle rows by Id, one row to an id, under the same field name that GetRecord
 * passes.
 */
namespace Vo.Config;

/// <summary>The rocks, mines and chests.</summary>
public sealed class ConfigObstacle : ConfigDataTable<ConfigObstacleRecord>
{
    public ConfigObstacleRecord? GetRecord(UnitId id) => GetRecordByIndex(nameof(ConfigObstacleRecord.Id), id);

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        RebuildIndexByField<UnitId>(nameof(ConfigObstacleRecord.Id), canMulti: false);
    }
}

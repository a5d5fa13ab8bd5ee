/*
 * Indexes the player's units by Id, one row to an id, under the same field name that GetById
 * passes.
 */
namespace Vo;

/// <summary>The locomotive, its weapon cars and the hero.</summary>
public sealed class ConfigTrainUnit : ConfigDataTable<ConfigTrainUnitRecord>
{
    public ConfigTrainUnitRecord? GetById(UnitId id) => GetRecordByIndex(nameof(ConfigTrainUnitRecord.Id), id);

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        RebuildIndexByField<UnitId>(nameof(ConfigTrainUnitRecord.Id), canMulti: false);
    }
}

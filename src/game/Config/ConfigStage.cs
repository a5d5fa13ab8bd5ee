/*
 * Indexes the stage rows by their number, one row to an Id, so that GetRecordById need not scan
 * Records.
 */
namespace Vo.Config;

/// <summary>The stages and their maps.</summary>
public sealed class ConfigStage : ConfigDataTable<ConfigStageRecord>
{
    public ConfigStageRecord? GetRecordById(int id) => GetRecordByIndex(nameof(ConfigStageRecord.Id), id);

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        RebuildIndexByField<int>(nameof(ConfigStageRecord.Id), canMulti: false);
    }
}

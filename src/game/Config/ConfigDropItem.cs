/*
 * Finds a pickup's row by id, through an index that has to be registered under the same field name
 * the lookup uses.
 */
namespace Vo;

/// <summary>The pickups.</summary>
public sealed class ConfigDropItem : ConfigDataTable<ConfigDropItemRecord>
{
    public ConfigDropItemRecord? GetById(DropItemId id) => GetRecordByIndex(nameof(ConfigDropItemRecord.Id), id);

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        RebuildIndexByField<DropItemId>(nameof(ConfigDropItemRecord.Id), canMulti: false);
    }
}

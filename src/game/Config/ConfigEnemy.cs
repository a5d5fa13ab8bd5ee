/*
 * Finds an enemy's row by its id; the index behind the lookup is registered on each rebuild, one
 * row per id.
 */
namespace Vo;

/// <summary>The enemies and bosses.</summary>
public sealed class ConfigEnemy : ConfigDataTable<ConfigEnemyRecord>
{
    public ConfigEnemyRecord? GetRecordById(EnemyId id) => GetRecordByIndex(nameof(ConfigEnemyRecord.Id), id);

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        RebuildIndexByField<EnemyId>(nameof(ConfigEnemyRecord.Id), canMulti: false);
    }
}

/*
 * Finds an enemy's row through an index on Id, which RebuildIndex must build before GetById can
 * use it.
 */
namespace Zorvan.Config;

/// <summary>The enemies, by kind.</summary>
public sealed class ConfigEnemy : ConfigDataTable<ConfigEnemyRecord>
{
    public ConfigEnemyRecord? GetById(EnemyId id) => GetRecordByIndex(nameof(ConfigEnemyRecord.Id), id);

    protected override void RebuildIndex() => RebuildIndexByField<EnemyId>(nameof(ConfigEnemyRecord.Id), canMulti: false);
}

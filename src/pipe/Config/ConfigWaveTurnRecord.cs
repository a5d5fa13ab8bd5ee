/*
 * Describes one stream of enemies and draws the kind of each from the list in EnemyIds.
 */
namespace Zorvan.Config;

/// <summary>One stream of enemies within a wave.</summary>
public sealed class ConfigWaveTurnRecord : WaveRecord
{
    [Field] public int TurnIndex;
    [Field] public string EnemyIds = "";
    [Field] public int SpawnCount;
    [Field] public float SpawnDelay;
    [Field] public float HpScale = 1f;
    [Field] public float AttackScale = 1f;
    [Field] public float SpeedScale = 1f;
    [Field] public float SpawnInterval = 0.5f;

    /// <summary>
    /// Parsed at the first draw and then kept, so a later change to EnemyIds has no effect.
    /// </summary>
    private List<EnemyId>? _lstEnemyIds;

    public EnemyId RandomEnemyId() => Chance.OneOf(_lstEnemyIds ??= ListCell.Parse<EnemyId>(EnemyIds));
}

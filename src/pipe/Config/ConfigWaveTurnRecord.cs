namespace Zorvan.Config;

/// <summary>One stream of enemies within a wave.</summary>
public sealed class ConfigWaveTurnRecord : WaveRecord
{
    public int TurnIndex;
    public string EnemyIds = "";
    public int SpawnCount;
    public float SpawnDelay;
    public float HpScale = 1f;
    public float AttackScale = 1f;
    public float SpeedScale = 1f;
    public float SpawnInterval = 0.5f;

    private List<EnemyId>? _lstEnemyIds;

    public EnemyId RandomEnemyId() => ListCell.Pick(_lstEnemyIds ??= ListCell.Parse<EnemyId>(EnemyIds));
}

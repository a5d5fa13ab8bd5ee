/*
 * Holds one wave's settings, which GamePlayManager reads in PrepareWave for the shop and gold and
 * in StartWaveBattle for the enemies and troop delay.
 */
namespace Zorvan;

/// <summary>One wave: its shop, its enemies and what they pay.</summary>
public sealed class GameWaveConfig
{
    [Field] public List<ConfigWaveBlockRateRecord> BlockRates = [];
    [Field] public List<ConfigWaveBlockRateRecord> BlockRerollRates = [];
    [Field] public List<ConfigWaveTurnRecord> EnemyTurns = [];
    /// <summary>
    /// Paid for the whole wave in equal parts: 50 gold over 20 enemies is 2.5 a kill.
    /// </summary>
    [Field] public int DropGold;
    [Field] public bool CanReroll = true;
    [Field] public float TroopSpawnDelay;
    [Field] public bool IsForceDirection;
    [Field] public BlockDirection ForceDirection;

    public int GetTotalEnemyCount() => EnemyTurns.Sum(turn => turn.SpawnCount);
}

namespace Zorvan.Config;

/// <summary>The enemy turns of each wave.</summary>
public sealed class ConfigWaveTurn : WaveTable<ConfigWaveTurnRecord>
{
    public List<ConfigWaveTurnRecord>? GetWaveTurns(int stage, int waveIndex) => RowsOf(stage, waveIndex);
}

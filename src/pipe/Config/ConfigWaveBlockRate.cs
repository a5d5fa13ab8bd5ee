namespace Zorvan.Config;

/// <summary>The shop's weights, a row for each slot of each wave.</summary>
public sealed class ConfigWaveBlockRate : WaveTable<ConfigWaveBlockRateRecord>
{
    public List<ConfigWaveBlockRateRecord>? GetWaveBlockRates(int stage, int waveIndex) => RowsOf(stage, waveIndex);
}

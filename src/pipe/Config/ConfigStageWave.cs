/*
 * Looks up waves in two ways: all rows of a stage, or those of one wave in it.
 */
namespace Zorvan.Config;

/// <summary>The waves of each stage, in the order of play.</summary>
public sealed class ConfigStageWave : WaveTable<ConfigStageWaveRecord>
{
    public List<ConfigStageWaveRecord>? GetStageWaves(int stage) => GetRecordsByIndex(nameof(WaveRecord.Stage), stage);

    public List<ConfigStageWaveRecord>? GetStageWaves(int stage, int waveIndex) => RowsOf(stage, waveIndex);

    protected override void RebuildIndex()
    {
        // Builds the index that RowsOf reads; without it the lookup by stage and wave would give
        // null.
        base.RebuildIndex();
        RebuildIndexByField<int>(nameof(WaveRecord.Stage), canMulti: true);
    }
}

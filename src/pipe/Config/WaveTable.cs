namespace Zorvan.Config;

/// <summary>A table whose rows are looked up by stage and wave.</summary>
public abstract class WaveTable<T> : ConfigDataTable<T> where T : WaveRecord, new()
{
    private Dictionary<string, List<T>> _rowsByWave = [];

    /// <summary>In table order; null when there are none.</summary>
    protected List<T>? RowsOf(int stage, int waveIndex) => _rowsByWave.GetValueOrDefault(KeyOf(stage, waveIndex));

    protected override void RebuildIndex() =>
        _rowsByWave = Records.GroupBy(row => KeyOf(row.Stage, row.WaveIndex)).ToDictionary(wave => wave.Key, wave => wave.ToList());

    private static string KeyOf(int stage, int waveIndex) => $"{stage}_{waveIndex}";
}

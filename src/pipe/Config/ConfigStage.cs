/*
 * Finds a stage's row by its number; the index and the lookup must name the same field.
 */
namespace Zorvan.Config;

/// <summary>The stages, by number.</summary>
public sealed class ConfigStage : ConfigDataTable<ConfigStageRecord>
{
    public const int MaxStage = 10;

    public ConfigStageRecord? GetStage(int stage) => GetRecordByIndex(nameof(ConfigStageRecord.Stage), stage);

    protected override void RebuildIndex() => RebuildIndexByField<int>(nameof(ConfigStageRecord.Stage), canMulti: false);
}

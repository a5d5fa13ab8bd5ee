namespace Vo;

/// <summary>A run's level curve, in rising experience.</summary>
public sealed class ConfigRogueliteLevel : ConfigDataTable<ConfigRogueliteLevelRecord>
{
    public ConfigRogueliteLevelRecord? GetRecordByLevel(int level) =>
        GetRecordByIndex(nameof(ConfigRogueliteLevelRecord.Level), level);

    /// <summary>The last level that the experience reaches; null when it reaches none.</summary>
    public ConfigRogueliteLevelRecord? GetLevelByExp(int exp)
    {
        ConfigRogueliteLevelRecord? reached = null;
        for (var i = 0; i < Records.Count && Records[i].Exp <= exp; i++)
        {
            reached = Records[i];
        }

        return reached;
    }

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        RebuildIndexByField<int>(nameof(ConfigRogueliteLevelRecord.Level), canMulti: false);
    }
}

namespace Vo.Config;

/// <summary>The enhancement levels, in rising order.</summary>
public sealed class ConfigEquipmentLevel : ConfigDataTable<ConfigEquipmentLevelRecord>
{
    static ConfigEquipmentLevel() => Statics.ResetWith(() => MaxLevel = 0);

    /// <summary>The level of the last row.</summary>
    public static int MaxLevel { get; private set; }

    public ConfigEquipmentLevelRecord? GetByLevel(int level) => GetRecordByIndex(nameof(ConfigEquipmentLevelRecord.Level), level);

    /// <summary>The level that enhancing leads to from the given one; null at the cap.</summary>
    public ConfigEquipmentLevelRecord? GetLevelAbove(int level) => level < MaxLevel ? GetByLevel(level + 1) : null;

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        RebuildIndexByField<int>(nameof(ConfigEquipmentLevelRecord.Level), canMulti: false);
        MaxLevel = HasData() ? Records[^1].Level : 0;
    }
}

/*
 * Finds a talent by its indexed Id, or scans Records for type, target or rarity.
 */
namespace Vo.Config;

/// <summary>The talents that can be drawn.</summary>
public sealed class ConfigTalent : ConfigDataTable<ConfigTalentRecord>
{
    public ConfigTalentRecord? GetTalent(string id) => GetRecordByIndex(nameof(ConfigTalentRecord.Id), id);

    /// <summary>
    /// Returns the first match in table order, or null when no row has both the type and the
    /// rarity.
    /// </summary>
    public ConfigTalentRecord? GetTalent(TalentType type, TalentRarity rarity) =>
        Records.FirstOrDefault(record => record.TalentType == type && record.Rarity == rarity);

    /// <summary>
    /// Builds a new list on each call, empty when nothing matches, so changing it leaves the table
    /// alone.
    /// </summary>
    public List<ConfigTalentRecord> GetTalentByTarget(TalentTarget target) => [.. Records.Where(record => record.Target == target)];

    public List<ConfigTalentRecord> GetTalentsByRarity(TalentRarity rarity) => [.. Records.Where(record => record.Rarity == rarity)];

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        RebuildIndexByField<string>(nameof(ConfigTalentRecord.Id), canMulti: false);
    }
}

/*
 * Finds perks by id, rarity, unit, required perk or enabled flag. Each lookup passes a field name
 * to the base table, so RebuildIndex has to index that same field with the same key type. Id is
 * indexed as unique, while the other four fields let several rows share a key and so return lists.
 */
namespace Vo;

/// <summary>The perks.</summary>
public sealed class ConfigRogueliteItem : ConfigDataTable<ConfigRogueliteItemRecord>
{
    public ConfigRogueliteItemRecord? GetRecordById(RogueliteItemId id) => GetRecordByIndex(nameof(ConfigRogueliteItemRecord.Id), id);

    public List<ConfigRogueliteItemRecord>? GetRecordsByRarity(RougelikeRarity rarity) =>
        GetRecordsByIndex(nameof(ConfigRogueliteItemRecord.Rarity), rarity);

    public List<ConfigRogueliteItemRecord>? GetRecordsByUnitId(UnitId unitId) =>
        GetRecordsByIndex(nameof(ConfigRogueliteItemRecord.UnitId), unitId);

    /// <summary>
    /// Searches from a perk to those that name it in RequireId, which are its upgrades, not back to
    /// the perk it needs.
    /// </summary>
    public List<ConfigRogueliteItemRecord>? GetRecordsByRequireId(RogueliteItemId requireId) =>
        GetRecordsByIndex(nameof(ConfigRogueliteItemRecord.RequireId), requireId);

    public List<ConfigRogueliteItemRecord>? GetRecordsByIsEnable(bool isEnable) =>
        GetRecordsByIndex(nameof(ConfigRogueliteItemRecord.IsEnable), isEnable);

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        RebuildIndexByField<RogueliteItemId>(nameof(ConfigRogueliteItemRecord.Id), canMulti: false);
        RebuildIndexByField<RougelikeRarity>(nameof(ConfigRogueliteItemRecord.Rarity), canMulti: true);
        RebuildIndexByField<UnitId>(nameof(ConfigRogueliteItemRecord.UnitId), canMulti: true);
        RebuildIndexByField<RogueliteItemId>(nameof(ConfigRogueliteItemRecord.RequireId), canMulti: true);
        RebuildIndexByField<bool>(nameof(ConfigRogueliteItemRecord.IsEnable), canMulti: true);
    }
}

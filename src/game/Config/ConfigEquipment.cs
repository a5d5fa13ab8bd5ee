namespace Vo.Config;

/// <summary>The models of equipment. The first weapon is the one that a new player starts with.</summary>
public sealed class ConfigEquipment : ConfigDataTable<ConfigEquipmentRecord>
{
    public ConfigEquipmentRecord? GetById(string id) => GetRecordByIndex(nameof(ConfigEquipmentRecord.Id), id);

    public List<ConfigEquipmentRecord>? GetLstByType(EquipmentType type) =>
        GetRecordsByIndex(nameof(ConfigEquipmentRecord.Type), type);

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        RebuildIndexByField<string>(nameof(ConfigEquipmentRecord.Id), canMulti: false);
        RebuildIndexByField<EquipmentType>(nameof(ConfigEquipmentRecord.Type), canMulti: true);
    }
}

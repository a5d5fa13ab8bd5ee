/*
 * Finds equipment by a text key of id and star, which RebuildIndex and GetEquipment must spell
 * alike.
 */
namespace Zorvan.Config;

/// <summary>The equipment, by kind and star.</summary>
public sealed class ConfigEquipment : ConfigDataTable<ConfigEquipmentRecord>
{
    public Dictionary<string, ConfigEquipmentRecord> Dct { get; } = [];

    public ConfigEquipmentRecord? GetEquipment(EquipmentId id, int star) => Dct.GetValueOrDefault($"{id}_{star}");

    protected override void RebuildIndex()
    {
        foreach (var row in Records)
        {
            // A later row replaces an earlier one of the same id and star.
            Dct[$"{row.Id}_{row.Star}"] = row;
        }
    }
}

/*
 * Finds a troop by a text key of id and star, which RebuildIndex and GetTroop must spell alike.
 */
namespace Zorvan.Config;

/// <summary>The troops, by kind and star.</summary>
public sealed class ConfigTroop : ConfigDataTable<ConfigTroopRecord>
{
    public Dictionary<string, ConfigTroopRecord> Dct { get; } = [];

    public ConfigTroopRecord? GetTroop(TroopId id, int star) => Dct.GetValueOrDefault($"{id}_{star}");

    protected override void RebuildIndex()
    {
        foreach (var row in Records)
        {
            // A later row replaces an earlier one of the same id and star.
            Dct[$"{row.Id}_{row.Star}"] = row;
        }
    }
}

/*
 * Prices a block through a text key made of its kind, its star and, where the kind needs it, its
 * troop or weapon. RebuildIndex and GetCost both go through KeyOf, so a change to the key reaches
 * the two sides together.
 */
namespace Zorvan.Config;

/// <summary>The prices of blocks.</summary>
public sealed class ConfigBlockCost : ConfigDataTable<ConfigBlockCostRecord>
{
    private readonly Dictionary<string, ConfigBlockCostRecord> _dct = [];

    /// <summary>A block without a row is free.</summary>
    public int GetCost(BlockUnitData data) =>
        _dct.GetValueOrDefault(KeyOf(data.Type, data.Spawner.Id, data.Weapon.Id, data.Star))?.Cost ?? 0;

    protected override void RebuildIndex()
    {
        foreach (var row in Records)
        {
            // Of two rows with the same key, the later one in the table sets the price.
            _dct[KeyOf(row.Type, row.TroopId, row.WeaponId, row.Star)] = row;
        }
    }

    /// <summary>
    /// A star 2 spawner's key holds its troop and the 2 but no weapon, so a WeaponId in its row has
    /// no effect.
    /// </summary>
    private static string KeyOf(BlockUnitType type, TroopId troop, EquipmentId weapon, int star) => type switch
    {
        BlockUnitType.Spawner => $"{type}_{troop}_{star}",
        _ when ZorvanUtils.IsWeapon(type) => $"{type}_{weapon}_{star}",
        _ => $"{type}_{star}",
    };
}

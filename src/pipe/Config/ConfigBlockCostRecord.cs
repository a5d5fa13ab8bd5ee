namespace Zorvan.Config;

/// <summary>The price of a block. The troop counts only for a spawner, the weapon only for a weapon pipe.</summary>
public sealed class ConfigBlockCostRecord
{
    public BlockUnitType Type;
    public int Star;
    public TroopId TroopId;
    public EquipmentId WeaponId;
    public int Cost;
}

namespace Zorvan.Config;

/// <summary>What a piece of equipment of some star gives, and who can take it.</summary>
public sealed class ConfigEquipmentRecord
{
    public EquipmentId Id;
    public EquipmentType Type;
    public TroopId TroopId;
    public int Star;
    public float AttackSpeed;
    public float AttackRange;
    public double HPAddValue;
    public double AttackAddValue;
    public float SpeedAddValue;
    public int Weight;
    public bool IsStackable;
    public bool IsMelee;
}

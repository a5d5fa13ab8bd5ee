namespace Vo.Config;

/// <summary>The stats of one kind of tower.</summary>
public sealed class ConfigTowerRecord
{
    public UnitId Id;
    public double HP;
    public double Attack;
    public float AttackSpeed;
    public float AttackRange;
}

namespace Zorvan.Config;

/// <summary>An enemy's stats before its turn scales them.</summary>
public sealed class ConfigEnemyRecord
{
    public EnemyId Id;
    public double HP;
    public float Speed;
    public double Attack;
    public float AttackSpeed;
    public float AttackRange;
    public int SubPlayerHP;
    public double IncreateHpStep;
    public int IncreateHpMaxStack;
}

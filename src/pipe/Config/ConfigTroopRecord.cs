namespace Zorvan.Config;

/// <summary>The troop that a spawner of some star sends, and how often.</summary>
public sealed class ConfigTroopRecord
{
    public TroopId Id;
    public int Star;
    public float SpawnTime;
    public double HP;
    public double Attack;
    public float Speed;
    public int WeaponWeight;
    public float SpawnDelay;
}

namespace TD;

/// <summary>A unit's base stats.</summary>
public class UnitStat
{
    [Field] public double MaxHP;

    /// <summary>See <see cref="Define.GlobalSpeedScale"/>.</summary>
    [Field] public float Speed;

    [Field] public double Attack;

    /// <summary>From 0 to 1.</summary>
    [Field] public float CritRate;

    /// <summary>What a critical hit adds, as a fraction: 1 doubles it.</summary>
    [Field] public float CritDamage = 1f;

    [Field] public HealthOTData HPRecover = new();
    [Field] public LifestealData LifeSteal = new();
}

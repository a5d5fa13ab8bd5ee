namespace Vo;

/// <summary>The stats of one of the player's units, before and after it evolves.</summary>
public sealed class ConfigTrainUnitRecord
{
    public UnitId Id;
    public double MaxHP;
    public double Attack;
    public double AttackEvolve;
    public float AttackSpeed;
    public float AttackSpeedEvolve;
    public float AttackRange;
    public float AttackRangeEvolve;
    public float HpRegenInterval;
    public float HpRegenPercent;

    /// <summary>In twentieths of a world unit a second.</summary>
    public float Speed;

    public float CritRate;
    public float CritRateEvolve;
}

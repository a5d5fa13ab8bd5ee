namespace Vo.Config;

/// <summary>What a perk adds, on top of its earlier stacks, on reaching one stack count.</summary>
public sealed class ConfigRogueliteItemStackRecord
{
    public RogueliteItemId Id;
    public int Stack;
    public float AddHPPercent;
    public float AddAttackPercent;
    public float AddSpeedPercent;
    public float AddAttackSpeedPercent;
    public int AddBarrelCount;

    /// <summary>Unlike the other columns, this replaces the value of the earlier stacks.</summary>
    public float ExplosionOnHit;

    public float AddExplosionRange;
    public float AddBurnDur;
    public int AddPenetration;
    public float AddAttackRange;
    public float AddAttackAllPercent;
    public float AddExpGainPercent;
    public float AddHPRecoveryPercent;
}

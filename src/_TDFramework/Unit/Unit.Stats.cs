namespace TD;

// What the base stats and the bonus come to.
public partial class Unit
{
    /// <summary>Health is kept as what is missing, so that it follows every change of the maximum.</summary>
    protected double _damageReceived;

    [Field] public UnitStat Stat { get; private set; } = new();

    /// <summary>The sum of all modifiers: buffs merge into it, and the game modes write to it directly.</summary>
    [Field] public UnitStatBonus StatBonus { get; private set; } = new();

    public void ApplyStatBonus(UnitStatBonus bonus) => StatBonus = bonus;

    public double GetMaxHP() => Utils.Boosted(Stat.MaxHP, StatBonus.HPAddPercent, StatBonus.HPAddValue);

    /// <summary>Zero for a unit that has died, even when a bonus raises its maximum afterwards.</summary>
    public double GetRemainHp() => _hasDied ? 0d : GetMaxHP() - _damageReceived;

    public bool IsAlive() => GetRemainHp() > 0d;

    public float GetHpRatio() => GetRemainHp() is var remaining and > 0d ? (float)(remaining / GetMaxHP()) : 0f;

    public void SetHPRatio(float ratio)
    {
        _damageReceived = GetMaxHP() * (1d - ratio);
        _hasDied &= ratio <= 0f;
    }

    public virtual float GetSpeed() => Utils.Boosted(Stat.Speed, StatBonus.SpeedAddPercent, StatBonus.SpeedAddValue);

    public double GetAttack() => Utils.Boosted(Stat.Attack, StatBonus.AttackAddPercent, StatBonus.AttackAddValue);

    public double GetAttack(string element) => Utils.Boosted(
        Stat.Attack,
        StatBonus.AttackAddPercent + GetAttackAddPercentByElement(element),
        StatBonus.AttackAddValue + GetAttackAddValueByElement(element));

    public float GetAttackAddPercentByElement(string element) => StatBonus.DctDamageElementAddPercent.GetValueOrDefault(element);

    public double GetAttackAddValueByElement(string element) => StatBonus.DctDamageElementAddValue.GetValueOrDefault(element);

    public float GetTakeDamageAddPercentByElement(string element) =>
        StatBonus.DctTakeDamageElementAddPercent.GetValueOrDefault(element);

    public double GetTakeDamageAddValueByElement(string element) =>
        StatBonus.DctTakeDamageElementAddValue.GetValueOrDefault(element);

    public double GetTakeDamage(double amount, string element) => Utils.Boosted(
        amount,
        StatBonus.TakeDamageAddPercent + GetTakeDamageAddPercentByElement(element),
        StatBonus.TakeDamageAddValue + GetTakeDamageAddValueByElement(element));

    /// <summary>Unlike the other added values, the one for healing is a further fraction.</summary>
    public double GetHeal(double amount) => amount * (1d + StatBonus.HealAddPercent + StatBonus.HealAddValue);

    public float GetCritRate() => Utils.Boosted(Stat.CritRate, StatBonus.CritRateAddPercent, StatBonus.CritRateAddValue);

    public float GetCritDamage() => Utils.Boosted(Stat.CritDamage, StatBonus.CritDamageAddPercent, StatBonus.CritDamageAddValue);

    /// <summary>The health that one tick of regeneration restores.</summary>
    public double GetHPRecovery()
    {
        var share = (Stat.HPRecover.RecoveryPercent + StatBonus.HPRecoveryPercentAddValue) * (1f + StatBonus.HPRecoveryAddPercent);
        return share > 0f ? GetMaxHP() * share : 0d;
    }

    public float GetHPRecoveryInterval() => Stat.HPRecover.Interval * (1f + StatBonus.HPRecoveryIntervalAddPercent);

    public float GetLifeStealPercent() =>
        (Stat.LifeSteal.Percent + StatBonus.LifeStealPercentAddValue) * (1f + StatBonus.LifeStealAddPercent);

    public TDEffect? GetLifeStealEffect() => Stat.LifeSteal.Effect;
}

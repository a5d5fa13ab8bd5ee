/*
 * Sums the modifiers of several sources into one running total. Unit merges a buff's bonus into
 * its own when the buff is listed, and takes it out when the buff is removed or the statuses are
 * cleared. Both directions share one private method and differ only in sign, so a bonus has to
 * keep its values between the two calls, or the difference stays in the total.
 */
namespace TD;

/// <summary>Additive modifiers of a unit's stats. Every "percent" is a fraction: 0.5 adds half.</summary>
public class UnitStatBonus
{
    [Field] public float HPAddPercent;
    [Field] public double HPAddValue;
    [Field] public float SpeedAddPercent;
    [Field] public float SpeedAddValue;
    [Field] public float AttackAddPercent;
    [Field] public double AttackAddValue;
    [Field] public float CritRateAddPercent;
    [Field] public float CritRateAddValue;
    [Field] public float CritDamageAddPercent;
    [Field] public float CritDamageAddValue;
    [Field] public float TakeDamageAddPercent;
    [Field] public double TakeDamageAddValue;
    [Field] public float HealAddPercent;
    [Field] public double HealAddValue;
    [Field] public float HPRecoveryIntervalAddPercent;
    [Field] public float HPRecoveryAddPercent;
    [Field] public float HPRecoveryPercentAddValue;
    [Field] public float LifeStealAddPercent;
    [Field] public float LifeStealPercentAddValue;
    [Field] public Dictionary<string, float> DctDamageElementAddPercent = [];
    [Field] public Dictionary<string, double> DctDamageElementAddValue = [];
    [Field] public Dictionary<string, float> DctTakeDamageElementAddPercent = [];
    [Field] public Dictionary<string, double> DctTakeDamageElementAddValue = [];

    public virtual void Merge(UnitStatBonus other) => Add(other, 1);

    /// <summary>
    /// Does not check that the bonus was merged before, so each call has to pair with one merge.
    /// Rounding may leave a tiny remainder instead of exactly 0.
    /// </summary>
    public void RemoveMerge(UnitStatBonus other) => Add(other, -1);

    private static void Add<T>(Dictionary<string, T> sums, Dictionary<string, T> others, T sign) where T : struct, INumber<T>
    {
        foreach (var (element, value) in others)
        {
            // An element not yet listed counts as 0: merging 0.5 stores 0.5, and removing it again
            // leaves the key in place with 0.
            sums[element] = sums.GetValueOrDefault(element) + sign * value;
        }
    }

    /// <summary>
    /// A new field needs a line here, or merging ignores it. Fractions add up and do not compound:
    /// 0.5 and 0.25 give 0.75, and taking out 0.25 restores 0.5.
    /// </summary>
    private void Add(UnitStatBonus other, int sign)
    {
        HPAddPercent += sign * other.HPAddPercent;
        HPAddValue += sign * other.HPAddValue;
        SpeedAddPercent += sign * other.SpeedAddPercent;
        SpeedAddValue += sign * other.SpeedAddValue;
        AttackAddPercent += sign * other.AttackAddPercent;
        AttackAddValue += sign * other.AttackAddValue;
        CritRateAddPercent += sign * other.CritRateAddPercent;
        CritRateAddValue += sign * other.CritRateAddValue;
        CritDamageAddPercent += sign * other.CritDamageAddPercent;
        CritDamageAddValue += sign * other.CritDamageAddValue;
        TakeDamageAddPercent += sign * other.TakeDamageAddPercent;
        TakeDamageAddValue += sign * other.TakeDamageAddValue;
        HealAddPercent += sign * other.HealAddPercent;
        HealAddValue += sign * other.HealAddValue;
        HPRecoveryIntervalAddPercent += sign * other.HPRecoveryIntervalAddPercent;
        HPRecoveryAddPercent += sign * other.HPRecoveryAddPercent;
        HPRecoveryPercentAddValue += sign * other.HPRecoveryPercentAddValue;
        LifeStealAddPercent += sign * other.LifeStealAddPercent;
        LifeStealPercentAddValue += sign * other.LifeStealPercentAddValue;
        Add(DctDamageElementAddPercent, other.DctDamageElementAddPercent, sign);
        Add(DctDamageElementAddValue, other.DctDamageElementAddValue, sign);
        Add(DctTakeDamageElementAddPercent, other.DctTakeDamageElementAddPercent, sign);
        Add(DctTakeDamageElementAddValue, other.DctTakeDamageElementAddValue, sign);
    }
}

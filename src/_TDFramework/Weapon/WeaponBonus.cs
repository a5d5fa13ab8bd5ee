/*
 * Sums the modifiers that apply to one weapon. Weapon reads them whenever it works out its speed,
 * range or life steal, but its radar learns of a changed range only through ApplyAttackRange.
 */
namespace TD;

/// <summary>Additive modifiers of a weapon's data. Every "percent" is a fraction: 0.5 adds half.</summary>
public class WeaponBonus
{
    [Field] public float AttackSpeedAddPercent;
    [Field] public float AttackSpeedAddValue;
    [Field] public float AttackRangeAddPercent;
    [Field] public float AttackRangeAddValue;
    [Field] public float ProjectileSpeedAddPercent;
    [Field] public float ProjectileSpeedAddValue;
    [Field] public float LifeStealAddPercent;

    public void Merge(WeaponBonus other) => Add(other, 1);

    public void RemoveMerge(WeaponBonus other) => Add(other, -1);

    /// <summary>
    /// Merging and removing share this list, so a field left out here would do nothing in either.
    /// Removal undoes a merge only if the other bonus still holds the same values.
    /// </summary>
    private void Add(WeaponBonus other, int sign)
    {
        AttackSpeedAddPercent += sign * other.AttackSpeedAddPercent;
        AttackSpeedAddValue += sign * other.AttackSpeedAddValue;
        AttackRangeAddPercent += sign * other.AttackRangeAddPercent;
        AttackRangeAddValue += sign * other.AttackRangeAddValue;
        ProjectileSpeedAddPercent += sign * other.ProjectileSpeedAddPercent;
        ProjectileSpeedAddValue += sign * other.ProjectileSpeedAddValue;
        LifeStealAddPercent += sign * other.LifeStealAddPercent;
    }
}

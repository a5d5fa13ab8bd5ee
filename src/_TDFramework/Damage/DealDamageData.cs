/*
 * Holds the settings for the parts of a hit and builds new objects from them on each call. Impact
 * and healing are worked out at once from the attack of the weapon's unit, whereas a DOT or a buff
 * keeps a reference to the settings, so later changes to them reach those already at work.
 */
namespace TD;

/// <summary>Everything that one hit does. A part counts only while its flag is set; without it, its factory gives null.</summary>
public class DealDamageData
{
    [Field] public DealDamageDataFlags effects;
    [Field] public DamageData Impact = new();
    [Field] public DOTData DOT = new();
    [Field] public BuffData Buff = new();
    [Field] public KnockbackData Knockback = new();
    [Field] public StunData Stun = new();
    [Field] public HealthRecoveryData HealthRecovery = new();

    public Damage? GetImpact(Weapon weapon)
    {
        if (!Has(DealDamageDataFlags.Impact))
        {
            return null;
        }

        var damage = Damage.Roll(weapon, Impact.Element, Impact.AttackAddPercent, Impact.AttackAddValue, Impact.IsCritical);
        damage.Effect = Impact.Effect;

        var unitShare = weapon.Unit.GetLifeStealPercent();
        // The two shares add up, and the amount already includes any critical bonus: 0.1 and 0.05
        // on a hit of 200 steal 30.
        var stolenShare = unitShare + weapon.GetLifeStealPercent();
        if (stolenShare > 0f)
        {
            damage.LifestealAmount = damage.Amount * stolenShare;
            // The unit's effect takes precedence when both contribute.
            damage.LifestealEffect = unitShare > 0f ? weapon.Unit.GetLifeStealEffect() : weapon.GetLifeStealEffect();
        }

        return damage;
    }

    public DOT? GetDOT(Weapon weapon, Unit target) => Has(DealDamageDataFlags.DOT) ? new DOT(weapon, target, DOT) : null;

    public Buff? GetBuff(Weapon weapon, Unit target) => Has(DealDamageDataFlags.Buff) ? new Buff(weapon, target, Buff) : null;

    public Knockback? GetKnockback(Weapon weapon, Unit target) =>
        Has(DealDamageDataFlags.Knockback) ? new Knockback(weapon, target, Knockback) : null;

    public Stun? GetStun(Weapon weapon, Unit target) => Has(DealDamageDataFlags.Stun) ? new Stun(weapon, target, Stun) : null;

    public HealthRecovery? GetHealthRecovery(Weapon weapon)
    {
        if (!Has(DealDamageDataFlags.HealthRecovery))
        {
            return null;
        }

        // Uses the attack without naming an element, and draws no critical hit.
        var amount = Utils.Boosted(weapon.Unit.GetAttack(), HealthRecovery.AttackAddPercent, HealthRecovery.AttackAddValue);
        return new HealthRecovery(weapon, amount, HealthRecovery.Effect);
    }

    private bool Has(DealDamageDataFlags flag) => (effects & flag) != 0;
}

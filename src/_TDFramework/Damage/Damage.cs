namespace TD;

/// <summary>One hit as it leaves the attacker, before the modifiers of whoever takes it.</summary>
public class Damage
{
    public Weapon? WeaponBy { get; set; }

    public double Amount { get; set; }

    public string Element { get; set; } = "";

    public bool IsCritical { get; set; }

    public TDEffect? Effect { get; set; }

    public double LifestealAmount { get; set; }

    public TDEffect? LifestealEffect { get; set; }

    /// <summary>Works the amount out from the present attack of the weapon's unit, and draws for a critical hit.</summary>
    internal static Damage Roll(Weapon weapon, string element, float addPercent, double addValue, bool mayBeCritical)
    {
        var attacker = weapon.Unit;
        var amount = Utils.Boosted(attacker.GetAttack(element), addPercent, addValue);
        var isCritical = mayBeCritical && attacker.GetCritRate() is var rate and > 0f && rate > Chance.Value;
        return new Damage
        {
            WeaponBy = weapon,
            Element = element,
            IsCritical = isCritical,
            Amount = isCritical ? amount * (1d + attacker.GetCritDamage()) : amount,
        };
    }
}

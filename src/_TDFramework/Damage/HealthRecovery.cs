namespace TD;

/// <summary>One heal, before the modifiers of whoever receives it.</summary>
public class HealthRecovery(Weapon? weaponBy, double amount, TDEffect? effect = null)
{
    /// <summary>Null for regeneration and pickups.</summary>
    public Weapon? WeaponBy { get; set; } = weaponBy;

    public double Amount { get; set; } = amount;

    public TDEffect? Effect { get; set; } = effect;
}

namespace TD;

/// <summary>Whether a weapon strikes its targets itself or launches projectiles.</summary>
public enum WeaponType
{
    Melee,
    Ranged,
}

namespace TD;

/// <summary>The pattern of a volley.</summary>
public enum ProjectileShootMultipleType
{
    /// <summary>A fan aimed at the nearest target.</summary>
    Cone,

    /// <summary>One projectile a target.</summary>
    MultiTarget,

    /// <summary>Projectiles that fall around the weapon.</summary>
    Rain,
}

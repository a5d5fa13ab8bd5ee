namespace TD;

/// <summary>The volley of a ranged weapon.</summary>
public class WeaponRangedData
{
    [Field] public bool NeedTarget = true;
    [Field] public int ProjectileNumber = 1;

    /// <summary>Seconds after the attack starts.</summary>
    [Field] public float ShootMoment;

    [Field] public ProjectileShootMultipleType ProjectileShootMultipleType;

    /// <summary>Degrees between the outermost projectiles of a cone.</summary>
    [Field] public float ConeSpreadAngle = 30f;

    /// <summary>How far a projectile of a rain falls.</summary>
    [Field] public float RainHeight = 5f;

    /// <summary>Projectiles of a rain finish when they land, rather than lie there.</summary>
    [Field] public bool ExploseOnComplete;

    [Field] public ProjectileData ProjectileData = new();

    /// <summary>Projectiles between reloads; with 0 or less the weapon never reloads.</summary>
    [Field] public int MaxReloadCount;

    [Field] public float ReloadTime;
}

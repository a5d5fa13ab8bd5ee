namespace TD;

/// <summary>What a weapon fires. The template of <see cref="Id"/> gives the looks and the radar; this gives the rest.</summary>
public class ProjectileData
{
    [Field] public string Id = "";
    [Field] public float Size = 1f;
    [Field] public ProjectileFlyType FlyType;

    /// <summary>Also sets how long an arc takes.</summary>
    [Field] public float LifeTime = 10f;

    /// <summary>Scaled by <see cref="Define.GlobalSpeedScale"/> when flying straight, but world units a second when homing.</summary>
    [Field] public float Speed = 10f;

    /// <summary>Hits before the projectile finishes; 0 or less is no limit.</summary>
    [Field] public int Penetration = 1;

    [Field] public float ArcMaxHeightY = 3f;

    /// <summary>A straight projectile is not turned along its way.</summary>
    [Field] public bool LockDirection;

    [Field] public bool DealCollisionDamage;
    [Field] public DealDamageData CollisionDamage = new();

    /// <summary>Seconds between two doses of <see cref="StayDamage"/>; 0 or less is none.</summary>
    [Field] public float StayInterval;

    [Field] public DealDamageData StayDamage = new();
    [Field] public bool CreateExplosion;
    [Field] public ExplosionData Explosion = new();

    /// <summary>The visual effect that marks the aim point at launch, if any.</summary>
    [Field] public string AimEffectId = "";
}

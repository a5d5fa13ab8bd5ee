namespace TD;

/// <summary>The ways in which a projectile can fly.</summary>
public enum ProjectileFlyType
{
    Straight,
    Arc,
    Homing,
    HitScan,
    ArcFollowTarget,
    Idle,
}

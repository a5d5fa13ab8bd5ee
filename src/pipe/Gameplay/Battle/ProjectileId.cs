namespace Zorvan;

/// <summary>The projectiles, named as their templates are.</summary>
public enum ProjectileId
{
    None,
    Arrow,
    CanonBall,
    RockBall,
    ArrowEnemy,
    Spear,
    SpearEnemy,
}

namespace Zorvan;

/// <summary>The explosions, named as their templates are.</summary>
public enum ExplosionId
{
    None,
    CanonBallExplosion,
    RockBallExplosion,
    ArrowExplosion,
}

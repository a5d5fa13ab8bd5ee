namespace Vo;

/// <summary>The explosions that code asks for, each named as its template.</summary>
public enum ExplosionId
{
    None = 0,
    CanonBallExplosion = 1,
    BombExplosion = 2,
    TeslaExplosion = 3,
    EscortAircraftBombExplosion = 4,
}

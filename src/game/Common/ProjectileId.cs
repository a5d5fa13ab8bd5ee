namespace Vo;

/// <summary>The projectiles that code asks for, each named as its template.</summary>
public enum ProjectileId
{
    None = 0,
    Bullet = 1,
}

namespace Vo;

/// <summary>Makes an enemy flinch when it is hit.</summary>
public sealed class EnemyOnHit : EffectOnHit
{
    [Field] private EnemyRenderer _renderer = null!;

    public override void PlayEffect(Weapon? weaponBy, Projectile? projectileBy, Explosion? explosionBy) => _renderer.TakeDamage();

    public override void UpdateDt(float dt)
    {
    }

    public override void Reset()
    {
    }
}

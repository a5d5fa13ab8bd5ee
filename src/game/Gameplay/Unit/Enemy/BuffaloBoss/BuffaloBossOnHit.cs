namespace Vo;

/// <summary>Flashes the buffalo, and lets it flinch if it has nothing better to do.</summary>
public sealed class BuffaloBossOnHit : BossOnHit
{
    [Field] private BuffaloBossRenderer _buffaloBossRenderer = null!;

    public override void PlayEffect(Weapon? weaponBy, Projectile? projectileBy, Explosion? explosionBy)
    {
        base.PlayEffect(weaponBy, projectileBy, explosionBy);
        _buffaloBossRenderer.TakeDamage();
    }
}

/*
 * Passes each hit to the spider's renderer, which decides whether it staggers, and then plays the
 * hit effect that bosses share.
 */
namespace Vo;

/// <summary>Staggers the spider and flashes it.</summary>
public sealed class SpiderBossOnHit : BossOnHit
{
    [Field] private SpiderBossRenderer _spiderBossRenderer = null!;

    public override void PlayEffect(Weapon? weaponBy, Projectile? projectileBy, Explosion? explosionBy)
    {
        _spiderBossRenderer.OnHit();
        base.PlayEffect(weaponBy, projectileBy, explosionBy);
    }
}

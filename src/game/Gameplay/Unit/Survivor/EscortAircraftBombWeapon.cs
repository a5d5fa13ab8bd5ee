namespace Vo;

/// <summary>The escort aircraft's bomb bay: what it drops bursts right below it.</summary>
public sealed class EscortAircraftBombWeapon : Weapon
{
    public override void RangedShoot() =>
        CombatEffects.Explode(nameof(ExplosionId.CanonBallExplosion), this, Transform.Position.XY);
}

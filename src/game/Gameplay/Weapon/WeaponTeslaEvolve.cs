namespace Vo;

/// <summary>What an evolved tesla car gains: a thunderbolt on each of its nearest targets.</summary>
public sealed class WeaponTeslaEvolve : WeaponCar
{
    public override void RangedShoot()
    {
        var strikes = Math.Min(_curBarrelLevel, Radar.LstTarget.Count);
        for (var i = 0; i < strikes; i++)
        {
            CombatEffects.Explode(nameof(ExplosionId.TeslaExplosion), this, Radar.LstTarget[i].Transform.Position.XY);
        }
    }
}

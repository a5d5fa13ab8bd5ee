namespace TD;

/// <summary>A beam held at the weapon's muzzle and turned toward its nearest target, for as long as there is one.</summary>
public class HitScanFly(Projectile projectile) : ProjectileFly(projectile, ProjectileFlyType.HitScan)
{
    public override void Start()
    {
    }

    public override void UpdateDt(float dt)
    {
        var weapon = Projectile.Weapon;
        if (!weapon.Exists() || !weapon.Unit.IsInPlay || weapon.Radar.FirstTarget is not { } target)
        {
            Projectile.Explode();
            return;
        }

        Position = weapon.GetShootPosition(target);
        TurnTo((target.GetPosition() - Position).Normalized);
    }
}

namespace Vo;

/// <summary>What an evolved flamethrower gains: fireballs flung from the tips of its flames.</summary>
public sealed class WeaponFlamethrowerEvolve : WeaponCar
{
    [Field] private List<ProjectileFlamethrower> _projectiles = [];

    public override int BarrelCapacity => _projectiles.Count;

    public override void RangedShoot()
    {
        for (var i = 0; i < BarrelsInUse; i++)
        {
            var flame = _projectiles[i];
            this.ShootAlong(flame.Transform, flame.Colliders[^1].Transform);
        }
    }
}

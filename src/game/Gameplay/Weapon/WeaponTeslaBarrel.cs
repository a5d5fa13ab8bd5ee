/*
 * Plays the optional discharge effect and fires through the owning weapon, passing only a start
 * position, with no target or direction.
 */
namespace Vo;

/// <summary>One coil of a tesla car.</summary>
public sealed class WeaponTeslaBarrel : Component
{
    [Field] private WeaponTesla _weapon = null!;
    [Field] private Transform _transShootPoint = null!;
    [Field] private ParticleSystem? _discharge;

    public void Shoot()
    {
        _discharge?.Play();
        _weapon.RangedShootOne(new ProjectileFlyParam { StartPos = _transShootPoint.Position.XY });
    }
}

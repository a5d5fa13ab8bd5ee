/*
 * Plays the muzzle flash, if there is one, and fires the shared weapon along this barrel whenever
 * EscortAircraftWeapon calls on it.
 */
namespace Vo;

/// <summary>One wing gun of the escort aircraft.</summary>
public sealed class EscortAircraftBarrel : Component
{
    [Field] private EscortAircraftWeapon _weapon = null!;
    [Field] private Transform _barrel = null!;
    [Field] private Transform _shootPoint = null!;
    [Field] private ParticleSystem? _muzzleFlash;

    public void Shoot()
    {
        _muzzleFlash?.Play();
        _weapon.ShootAlong(_barrel, _shootPoint);
    }
}

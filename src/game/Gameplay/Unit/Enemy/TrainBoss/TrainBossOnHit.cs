/*
 * Extends the boss's hit effect, and its reset, to the cars listed in the controller's AllCars.
 * The base call handles the boss first, then the loop covers the list as it stands, including cars
 * not yet coupled.
 */
namespace Vo;

/// <summary>Flashes the whole enemy train when any part of it is hit.</summary>
public sealed class TrainBossOnHit : BossOnHit
{
    [Field] private TrainBossController _trainBossController = null!;

    public override void PlayEffect(Weapon? weaponBy, Projectile? projectileBy, Explosion? explosionBy)
    {
        base.PlayEffect(weaponBy, projectileBy, explosionBy);
        foreach (var car in _trainBossController.AllCars)
        {
            car.View.PlayHitEffect();
        }
    }

    public override void Reset()
    {
        base.Reset();
        foreach (var car in _trainBossController.AllCars)
        {
            car.View.Reset();
        }
    }
}

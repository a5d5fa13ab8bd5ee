namespace Vo;

/// <summary>Takes a wrecked healing car off the train.</summary>
public sealed class HealingCarDie : UnitDie
{
    [Field] private HealingCar _healingCarController = null!;

    public override void Die(Weapon? weapon, Projectile? projectile, Explosion? explosion)
    {
        base.Die(weapon, projectile, explosion);
        _healingCarController.LeaveTrain();
    }
}

namespace Vo;

/// <summary>A car of the player's train. It has no health of its own: every hit goes to the locomotive.</summary>
public sealed class TrainCarUnit : Unit
{
    public override void TakeDamage(Damage? damage, Weapon? weapon, Projectile? projectile, Explosion? explosion) =>
        GameplayManager.Instance?.TrainController.Unit.TakeDamage(damage, weapon, projectile, explosion);
}

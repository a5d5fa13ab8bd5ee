namespace Vo;

/// <summary>The enemy that runs at its target and blows itself up on arrival.</summary>
public sealed class BombController : EnemyController
{
    [Field] private Weapon _weaponExplode = null!;

    public override bool CheckCanAttack() => _weaponExplode.CanAttack();

    public override void UpdateDT(float dt)
    {
        if (Pause)
        {
            return;
        }

        if (CheckCanAttack())
        {
            CombatEffects.Detonate(nameof(ExplosionId.BombExplosion), _weaponExplode, Unit);
        }
        else if (!Approach(dt) && !_target.Exists())
        {
            Unit.Renderer?.Idle();
        }
    }
}

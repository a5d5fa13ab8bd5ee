namespace Vo;

/// <summary>
/// The weapon of an enemy on foot. Its owner stops at the very edge of its range, which a moving train has left a moment later,
/// so an attack reaches a little farther than that.
/// </summary>
public sealed class EnemyWeapon : Weapon
{
    [Field] private float _lunge;

    private bool _isLunging;

    public override void ApplyAttackRange()
    {
        _isLunging = false;
        base.ApplyAttackRange();
    }

    public override void UpdateDt(float dt)
    {
        if (!_isLunging && GetCoolDown() <= dt)
        {
            _isLunging = true;
            Radar.SetRange(GetAttackRange() + _lunge);
        }

        base.UpdateDt(dt);
        if (_isLunging && !IsAttacking)
        {
            ApplyAttackRange();
        }
    }
}

namespace Zorvan;

// A troop on the ground: it marches right, or hunts an enemy, until it falls or leaves the field.
public sealed partial class TroopController
{
    private const string EnemyTeam = "Red";
    private const float StandOffDistance = 0.5f;

    /// <summary>Seconds after which a hunter chooses its target afresh.</summary>
    [Field] private float _loopTime = 2f;
    [Field] private TroopMoveStrategy _moveStrategy = TroopMoveStrategy.Right;

    private Unit? _target;
    private float _timerRefreshTarget;

    /// <summary>Keeps a target that can still be fought, or else draws one of the enemies on the ground.</summary>
    public void FindTarget(float dt)
    {
        _timerRefreshTarget += dt;
        if (_timerRefreshTarget >= _loopTime)
        {
            _timerRefreshTarget = 0f;
            _target = null;
        }

        if (_target is null || !CanBeHunted(_target))
        {
            _target = DrawTarget();
        }
    }

    /// <summary>True while a weapon has something in reach. The troop then faces its target.</summary>
    public bool CheckCanAttack()
    {
        if (!Unit.CanAnyWeaponAttack())
        {
            return false;
        }

        if (_target is not null)
        {
            _direction = (_target.Transform.Position - Transform.Position).XY;
            View.Rotate(_direction);
        }

        return true;
    }

    private static bool CanBeHunted(Unit enemy) =>
        enemy is { IsInPlay: true, Invisible: false, Controller: not EnemyController { CurState: EnemyController.State.Throwing } };

    private static Unit? DrawTarget()
    {
        var enemies = TDObjectManager.Required.GetUnitsByTeam(EnemyTeam);
        var candidates = 0;
        for (var i = 0; i < enemies.Count; i++)
        {
            candidates += CanBeHunted(enemies[i]) ? 1 : 0;
        }

        var toSkip = candidates > 1 ? Chance.Between(0, candidates) : 0;
        for (var i = 0; i < enemies.Count; i++)
        {
            if (CanBeHunted(enemies[i]) && toSkip-- == 0)
            {
                return enemies[i];
            }
        }

        return null;
    }

    private void StepGround(float dt)
    {
        if (_moveStrategy == TroopMoveStrategy.FindTarget)
        {
            FindTarget(dt);
        }

        var direction = Vector2.UnitX;
        if (_target is not null)
        {
            var toTarget = (_target.Transform.Position - Transform.Position).XY;
            if (toTarget.Length() <= StandOffDistance)
            {
                return;
            }

            direction = toTarget.Normalized;
        }

        if (!Unit.Advance(_fakeRigibody, direction, CheckCanAttack(), dt))
        {
            return;
        }

        _direction = direction;
        View.Rotate(direction);
        if (Transform.Position.X >= Manager.Map.XRight)
        {
            Unit.Delete();
        }
    }
}

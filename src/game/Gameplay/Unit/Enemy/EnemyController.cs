namespace Vo;

/// <summary>Walks an enemy to its target until a weapon can reach something, and pays out when it is removed.</summary>
public class EnemyController : UnitController
{
    /// <summary>Enemies aim for a ring around their target, so that they close in on it from their own side.</summary>
    private const float GoalRadius = 1f;

    private const float ArrivalDistance = 0.1f;

    [Field] protected FakeRigibody? _fakeRigibody;
    [Field] protected float _rotateLoop = 0.5f;
    [Field] protected string _dieVisualEffectId = "EnemyDieExplosion";
    [Field] protected Vector2 _dieEffectScale = Vector2.One;

    protected DropItemId _dropExpId;
    protected Unit? _target;
    protected string _dropItemBoxId = "";
    protected float _dropItemRadius;
    protected float _rotateTimer;
    protected bool _isBossSummon;
    protected ConfigStageRoomTurnRecord _turnRecord = null!;

    public DropItemId DropExpId => _dropExpId;

    /// <summary>Readies the enemy for one life. Call it before the unit plays.</summary>
    public virtual void Setup(ConfigEnemyRecord record, ConfigStageRoomTurnRecord turnRecord, Vector2 position, bool isBossSummon)
    {
        Transform.Position = position.WithZ();
        _turnRecord = turnRecord;
        _isBossSummon = isBossSummon;
        _dropItemBoxId = turnRecord.DropItemBoxId;
        _dropExpId = record.DropExpId;
        _dropItemRadius = record.DropItemRadius;

        Unit.Stat.MaxHP = record.HP * turnRecord.HPScale;
        Unit.Stat.Attack = record.Attack * turnRecord.AtkScale;
        Unit.Stat.Speed = record.Speed * turnRecord.SpeedScale;
        if (Unit.GetWeapon(0) is { } weapon)
        {
            weapon.Data.AttackSpeed = record.AttackSpeed;
            weapon.Data.AttackRange = record.AttackRange;
        }

        _fakeRigibody?.ChangeAvoidGridSystem(GameplayManager.Required.Map.AvoidGridSystem);
        _target = record.Strategy switch
        {
            EnemyMoveStrategy.FollowTrain => RandomTrainUnit(),
            EnemyMoveStrategy.FollowHero => GameplayManager.Required.HeroController.Unit,
            _ => null,
        };
    }

    /// <summary>The unit has been deleted: it drops what it carries and, unless a boss summoned it, counts as a kill.</summary>
    public virtual void OnDeath()
    {
        _fakeRigibody?.Reset();
        if (!_isBossSummon)
        {
            if (_dropExpId != DropItemId.None)
            {
                DropItemManager.Required.CreateDropItem(_dropExpId, Unit, _dropItemRadius);
            }

            GameplayManager.Required.OnEnemyKilled(this);
        }

        DropItemManager.Required.OpenDropBox(_dropItemBoxId, Unit, _dropItemRadius);
    }

    /// <summary>The unit's health has run out.</summary>
    public virtual void OnDie() => ShowDieEffect();

    public virtual bool CheckCanAttack() => Unit.CanAnyWeaponAttack();

    public override void UpdateDT(float dt)
    {
        if (!Pause && !CheckCanAttack() && !Approach(dt))
        {
            Unit.Renderer?.Idle();
        }
    }

    public override void Reset()
    {
        base.Reset();
        Pause = false;
        _target = null;
        _rotateTimer = 0f;
    }

    /// <summary>A point on the half of the circle that faces this enemy.</summary>
    public Vector2 GetRandomPoint(Vector2 center, float radius)
    {
        var side = Transform.Position.X < center.X ? 180f : 0f;
        return center + Vectors.FromAngle(side + Chance.Between(-90f, 90f)) * radius;
    }

    public void Move(Vector3 targetPos, float dt)
    {
        var position = Transform.Position;
        var direction = (targetPos - position).Normalized;
        _fakeRigibody?.Move(position + direction * (Unit.GetSpeed() * dt * TD.Define.GlobalSpeedScale), dt);

        _rotateTimer -= dt;
        if (_rotateTimer <= 0f)
        {
            _rotateTimer = _rotateLoop;
            Unit.Renderer?.Rotate(direction.XY);
        }

        Unit.Renderer?.Walk();
    }

    /// <summary>The locomotive or one of its cars; null when the train is gone.</summary>
    protected static Unit? RandomTrainUnit()
    {
        var train = TDObjectManager.Required.GetUnitsByUnitGroup(nameof(UnitGroupId.Train));
        return train.Count == 0 ? null : Chance.OneOf(train);
    }

    protected override void OnCreate()
    {
        Unit.OnDelete += OnDeath;
        Unit.OnDie += OnDie;
    }

    protected void ShowDieEffect() => CombatEffects.Show(_dieVisualEffectId, Unit.Transform.Position.XY, _dieEffectScale);

    /// <summary>Takes a step toward the target. False when there is none, or no farther to go.</summary>
    protected bool Approach(float dt)
    {
        if (!_target.Exists())
        {
            return false;
        }

        var goal = GetRandomPoint(_target.Transform.Position.XY, GoalRadius);
        if (Vector2.Distance(Transform.Position.XY, goal) <= ArrivalDistance)
        {
            return false;
        }

        Move(goal.WithZ(), dt);
        return true;
    }
}

namespace TD;

/// <summary>Walks a unit toward one of the best rank of targets that is in play, until one of its weapons can attack.</summary>
public class FollowTargetController : UnitController
{
    /// <summary>Without one the unit walks straight, through any obstacle.</summary>
    [Field] private PathAgent? _agent;

    /// <summary>Seconds after which the target is chosen, and the path planned, afresh.</summary>
    [Field] private float _loopTime = 0.5f;

    [Field] private bool _pauseWhenCanAttack = true;
    [Field] private TargetFind _targetFind;

    private float _pathTimer;
    private float _refreshTimer;
    private Vector3 _targetPosition;
    private int _lastRunFrame;

    public enum TargetFind
    {
        Nearest,
        Random,
    }

    /// <summary>The ranks of targets, best first.</summary>
    [Field] public List<TargetWeight> LstSortingTarget { get; private set; } = [];

    public Unit? Target { get; private set; }

    /// <summary>The distance at which the unit stops approaching.</summary>
    [Field] public float AroundRadius { get; private set; }

    [Field] public float TargetSalt { get; private set; } = 0.2f;

    public virtual void SetLstTargetWeight(List<TargetWeight> ranks) => LstSortingTarget = ranks;

    public void OnAgent() => _agent?.Enabled = true;

    public void OffAgent() => _agent?.Enabled = false;

    public bool CheckCanAttack() => _pauseWhenCanAttack && Unit.CanAnyWeaponAttack();

    public override void Play()
    {
        OnAgent();
        _pathTimer = _loopTime;
    }

    public override void ApplyControlled(bool held) => Pause = held;

    public override void Reset()
    {
        Target = null;
        _pathTimer = 0f;
        _refreshTimer = 0f;
        _targetPosition = Vector3.Zero;
        OffAgent();
    }

    public override void UpdateDT(float dt)
    {
        if (Pause || CheckCanAttack())
        {
            _agent?.IsStopped = true;
            return;
        }

        FindTarget(dt, force: false);
        if (Target is null || Vector2.Distance(Transform.Position.XY, _targetPosition.XY) <= AroundRadius)
        {
            _agent?.IsStopped = true;
            Unit.Renderer?.Idle();
        }
        else if (_agent is null)
        {
            RunStraight(dt);
        }
        else
        {
            RunByAgent(dt);
        }
    }

    public virtual void FindTarget(float dt, bool force)
    {
        if (Timers.ComesRound(ref _refreshTimer, dt, _loopTime))
        {
            Target = null;
        }

        if (force || !CanBeFollowed(Target))
        {
            var chosen = ChooseTarget();
            if (Target is not null && chosen != Target)
            {
                _pathTimer = _loopTime;
            }

            Target = chosen;
        }

        if (Target is not null)
        {
            _targetPosition = Target.Transform.Position;
        }
    }

    public virtual void RunByAgent(float dt)
    {
        if (_agent is null)
        {
            return;
        }

        if (Timers.ComesRound(ref _pathTimer, dt, _loopTime))
        {
            _agent.ClearPath();
            _agent.Speed = Unit.GetSpeed() * Define.GlobalSpeedScale;
            _agent.SetDestination(_targetPosition.XY);
        }

        _agent.IsStopped = false;
        _lastRunFrame = Time.Frame;
        ShowWalking(_agent.Velocity.Normalized);
    }

    public virtual void RunStraight(float dt)
    {
        var position = Transform.Position;
        Transform.Position = position.MovedTowards(_targetPosition, Unit.GetSpeed() * dt * Define.GlobalSpeedScale);
        ShowWalking((_targetPosition - position).Normalized.XY);
    }

    // The agent walks by itself, and would go on doing so while the battle is paused or its unit lies dead.
    protected override void OnLateUpdate()
    {
        if (_lastRunFrame != Time.Frame)
        {
            _agent?.IsStopped = true;
        }
    }

    private static bool CanBeFollowed(Unit? unit) => unit is not null && unit.SceneObject.IsActiveInScene && unit.IsAlive();

    /// <summary>Like the nearest pick, it passes over units that have died or wait in their pool.</summary>
    private static Unit? PickAtRandom(UnitIndex groups, List<string> groupIds)
    {
        var total = 0;
        Unit? pick = null;
        foreach (var groupId in groupIds)
        {
            if (groups.Find(groupId) is not { } units)
            {
                continue;
            }

            // Each unit that may be followed replaces the pick with a chance of one in those seen so far, which makes them all equally likely.
            foreach (var unit in units)
            {
                if (CanBeFollowed(unit) && Chance.Between(0, ++total) == 0)
                {
                    pick = unit;
                }
            }
        }

        return pick;
    }

    private Unit? PickNearest(UnitIndex groups, List<string> groupIds)
    {
        var position = Transform.Position.XY;
        var shortest = float.PositiveInfinity;
        Unit? nearest = null;
        foreach (var groupId in groupIds)
        {
            if (groups.Find(groupId) is not { } units)
            {
                continue;
            }

            foreach (var unit in units)
            {
                var distance = Vector2.DistanceSquared(position, unit.Transform.Position.XY);
                if (distance < shortest && CanBeFollowed(unit))
                {
                    shortest = distance;
                    nearest = unit;
                }
            }
        }

        return nearest;
    }

    private Unit? ChooseTarget()
    {
        var groups = TDObjectManager.Required.Groups;
        foreach (var rank in LstSortingTarget)
        {
            var pick = _targetFind == TargetFind.Random ? PickAtRandom(groups, rank.GroupIds) : PickNearest(groups, rank.GroupIds);
            if (pick is not null)
            {
                return pick;
            }
        }

        return null;
    }

    private void ShowWalking(Vector2 direction)
    {
        Unit.Renderer?.Rotate(direction);
        Unit.Renderer?.Walk();
    }
}

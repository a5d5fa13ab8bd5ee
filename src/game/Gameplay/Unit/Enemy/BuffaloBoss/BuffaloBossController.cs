/*
 * Runs the boss as a small state machine that UpdateDT steps once per call. Normal follows the
 * station and counts the cooldown, ChargePreparing shows the warning, Charging moves along the
 * announced path and tests it against the train, and Knockback is left to a tween whose completion
 * returns to Normal. State changes go through Enter, which also restarts the timer the states
 * share. Setup has to run before the first update, because it supplies the train that the station
 * is measured from.
 */
namespace Vo;

/// <summary>Keeps station beside the train, and every few seconds announces a straight line and charges down it.</summary>
public sealed class BuffaloBossController : EnemyController, IGuideSource
{
    /// <summary>
    /// The distance kept in the Normal state. The entrance uses _toTrainDistance instead, so
    /// changing that field does not move the station.
    /// </summary>
    private const float StationDistance = 6f;
    private const float ArrivalDistance = 0.1f;
    private const int FirstIndicatorOrder = -10100;
    private const int IndicatorOrder = -8000;

    /// <summary>With <see cref="_appearOffset"/>, decides where the boss appears.</summary>
    [Field] private float _toTrainDistance = 6f;

    [Field] private Vector2 _appearOffset = new(10f, 10f);
    [Field] private float _collideDistance = 1.5f;

    /// <summary>Moves only the guide that shows the reach of a charge.</summary>
    [Field] private Vector2 _collideOffset;

    [Field] private float _chargeCooldown = 8f;
    [Field] private float _chargePreparationTime = 2f;

    /// <summary>In whole paths a second: a long charge takes no longer than a short one.</summary>
    [Field] private float _chargeSpeed = 15f;

    [Field] private float _chargeDamage = 50f;
    [Field] private string _chargeDamageElement = "";
    [Field] private float _knockbackDistance = 5f;
    [Field] private float _knockbackDuration = 1f;
    [Field] private ArrowGuideSimple _chargeIndicator = null!;

    private BossState _currentState;
    /// <summary>
    /// Seconds in the present state: compared with the cooldown in Normal and with the warning time
    /// in ChargePreparing.
    /// </summary>
    private float _stateTimer;

    /// <summary>The whole way from the start of the charge to its aim point.</summary>
    private Vector3 _chargeDirection;

    private Vector3 _chargeStartPosition;
    private Vector3 _knockbackDirection;
    /// <summary>
    /// Set by Ram and read in the next update, where it turns the charge into a knockback.
    /// </summary>
    private bool _hasDealtDamage;
    private bool _isKnockedBack;
    private int _movingSide = 1;
    private Vector2 _targetPos;
    private TrainController _trainController = null!;
    private bool _isFirstShowIndicator = true;
    private Tween? _knockback;

    public enum BossState
    {
        Normal = 0,
        ChargePreparing = 1,
        Charging = 2,
        Knockback = 3,
    }

    public BossState CurrentState => _currentState;

    private static IReadOnlyList<Unit> TrainUnits => TDObjectManager.Required.GetUnitsByUnitGroup(nameof(UnitGroupId.Train));

    /// <summary>
    /// The cast demands that the unit carries a BuffaloBossRenderer; with another renderer the
    /// first use throws.
    /// </summary>
    private BuffaloBossRenderer View => (BuffaloBossRenderer)Unit.Renderer!;

    public override void Setup(ConfigEnemyRecord record, ConfigStageRoomTurnRecord turnRecord, Vector2 position, bool isBossSummon)
    {
        base.Setup(record, turnRecord, position, isBossSummon);
        _trainController = GameplayManager.Required.TrainController;
        // The train and the side must both be set before the next line, since GetTargetPos reads
        // them. The entrance then replaces the position that base.Setup has just applied.
        _movingSide = BossStation.DrawSide();
        Transform.Position = BossStation.Entrance(GetTargetPos(), _movingSide, _appearOffset);
        ReturnToNormal();
    }

    public Vector2 GetTargetPos() => BossStation.Beside(_trainController, _movingSide, _toTrainDistance);

    public override void UpdateDT(float dt)
    {
        if (Pause)
        {
            return;
        }

        switch (_currentState)
        {
            case BossState.Normal:
                UpdateNormalState(dt);
                break;
            case BossState.ChargePreparing:
                UpdateChargePreparing(dt);
                break;
            case BossState.Charging:
                UpdateCharging(dt);
                break;
            case BossState.Knockback:
                UpdateKnockback(dt);
                break;
        }
    }

    public override void Reset()
    {
        base.Reset();
        ReturnToNormal();
    }

    /// <summary>
    /// The death effect waits for the end of the fall. Only the warning of a charge that will not come goes at once.
    /// </summary>
    public override void OnDie() => _chargeIndicator.Hide();

    public override void OnDeath()
    {
        // The base pays out drops and reports the kill. The effect is added here because this
        // class's OnDie leaves it out, so it shows once, on deletion.
        base.OnDeath();
        ShowDieEffect();
    }

    public void DrawGuides(Guides guides) => guides.Circle(Transform.Position.XY + _collideOffset, _collideDistance, Color.Red);

    protected override void OnDisable() => _knockback?.Kill();

    private static Unit? RandomChargeTarget() => RandomTrainUnit();

    /// <summary>
    /// Projects the point onto the step and clamps the share to the segment. For the point (3, 4)
    /// and a step from (0, 0) to (10, 0) the share is 30 / 100 = 0.3, the nearest point (3, 0) and
    /// the distance 4. A step of no length uses share 0, which avoids dividing by zero.
    /// </summary>
    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var share = along == Vector3.Zero ? 0f : Scalar.Clamp01(Vector3.Dot(point - from, along) / along.LengthSquared());
        return Vector3.Distance(point, from + along * share);
    }

    private void UpdateNormalState(float dt)
    {
        _stateTimer += dt;
        // The timer keeps growing while the train has no units, so a charge that is overdue begins
        // in the first update that finds one.
        if (_stateTimer >= _chargeCooldown && TrainUnits.Count > 0)
        {
            StartChargePreparing();
            return;
        }

        _targetPos = BossStation.Beside(_trainController, _movingSide, StationDistance);
        // The small tolerance stops the boss from stepping back and forth across its station,
        // since Move takes a full step in the target's direction.
        if (Vector3.Distance(Transform.Position, _targetPos.WithZ()) > ArrivalDistance)
        {
            Move(_targetPos.WithZ(), dt);
        }

        View.Walk();
    }

    private void StartChargePreparing()
    {
        Enter(BossState.ChargePreparing);
        // A target still in play is kept, so the first charge may aim at whatever base.Setup
        // chose, the hero included. Otherwise a train unit is drawn; the caller has just checked
        // that there is one, which is what the null-forgiving mark relies on.
        if (_target is not { IsInPlay: true })
        {
            _target = RandomChargeTarget()!;
        }

        var aim = _target.Transform.Position;
        _chargeStartPosition = Transform.Position;
        // Start and direction are fixed here and not updated during the warning, so the charge
        // follows the line the player was shown even if the target moves.
        _chargeDirection = aim - _chargeStartPosition;

        _chargeIndicator.Show(_chargeStartPosition.XY, aim.XY);
        _chargeIndicator.LineRenderer.SortingOrder = _isFirstShowIndicator ? FirstIndicatorOrder : IndicatorOrder;
        _isFirstShowIndicator = false;
    }

    /// <summary>The path stays as announced. The target drawn last decides the throw-back, and the aim of the next charge.</summary>
    private void UpdateChargePreparing(float dt)
    {
        _target = RandomChargeTarget();
        if (_target is null)
        {
            // With the train gone there is nothing to charge. This also takes the indicator down
            // and starts the cooldown again.
            ReturnToNormal();
            return;
        }

        View.PrepareCharge();
        _stateTimer += dt;
        View.Rotate((_target.Transform.Position - Transform.Position).XY);
        if (_stateTimer >= _chargePreparationTime)
        {
            StartCharging();
        }
    }

    private void StartCharging()
    {
        Enter(BossState.Charging);
        // Cleared for each charge, because a charge that hits in the same update as it arrives
        // ends with the flag still set.
        _hasDealtDamage = false;
        View.Charge();
        _chargeIndicator.Hide();
    }

    private void UpdateCharging(float dt)
    {
        if (_isKnockedBack)
        {
            return;
        }

        var from = Transform.Position;
        var aim = _chargeStartPosition + _chargeDirection;
        // The step is a share of the whole path: at speed 15 and dt 0.02 it covers 0.3 of it, so
        // any charge takes about 1/15 second of unpaused time.
        Transform.Position = from.MovedTowards(aim, _chargeDirection.Length() * _chargeSpeed * dt);
        // A hit is acted on one update after Ram, so the boss takes one more step toward its aim
        // before it is thrown back.
        if (_hasDealtDamage)
        {
            StartKnockback();
            return;
        }

        CheckTrainCollision(from);
        _stateTimer += dt;
        // Arrival ends the charge even if this same update hit the train; in that case no
        // knockback follows.
        if (Vector3.Distance(Transform.Position, aim) < ArrivalDistance)
        {
            Enter(BossState.Normal);
        }
    }

    /// <summary>Tests the whole step, so that a long frame cannot carry the boss through the train.</summary>
    private void CheckTrainCollision(Vector3 stepStart)
    {
        var train = TrainUnits;
        for (var i = 0; i < train.Count; i++)
        {
            // The first unit in list order within reach is hit, not the nearest, and the return
            // limits a charge to one victim.
            if (DistanceToSegment(train[i].Transform.Position, stepStart, Transform.Position) < _collideDistance)
            {
                Ram(train[i]);
                return;
            }
        }
    }

    private void Ram(Unit victim)
    {
        victim.TakeDamage(new Damage { Amount = _chargeDamage, Element = _chargeDamageElement }, null, null, null);
        // Points away from the current target, which need not be the unit that was hit. The victim
        // stands in only when there is no target.
        _knockbackDirection = (Transform.Position - (_target ?? victim).Transform.Position).Normalized;
        _hasDealtDamage = true;
        View.Ram();
    }

    private void StartKnockback()
    {
        _isKnockedBack = true;
        Enter(BossState.Knockback);
        View.Knockback();
        _knockback = Transform.TweenPosition(Transform.Position + _knockbackDirection * _knockbackDistance, _knockbackDuration)
            .Eased(Ease.OutQuad)
            .OnComplete(ReturnToNormal);
    }

    /// <summary>There is nothing to step: the tween moves the boss and ends the state, even while play is paused.</summary>
    private static void UpdateKnockback(float dt)
    {
    }

    /// <summary>
    /// The full way back, used by Setup, Reset, a lost train and the end of a knockback. It clears
    /// the charge's flags and warning as well as the state.
    /// </summary>
    private void ReturnToNormal()
    {
        Enter(BossState.Normal);
        _hasDealtDamage = false;
        _isKnockedBack = false;
        _chargeIndicator.Hide();
    }

    /// <summary>
    /// Zeroing the timer here is what makes the cooldown count from the end of a charge or
    /// knockback, not from its start.
    /// </summary>
    private void Enter(BossState state)
    {
        _currentState = state;
        _stateTimer = 0f;
    }
}

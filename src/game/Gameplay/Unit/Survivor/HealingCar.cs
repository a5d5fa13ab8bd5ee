/*
 * Steers a car towards a spot that travels with the locomotive, and sends out a healing pulse at
 * intervals. Init picks a side and starts a routine that settles on an offset; until that is done
 * and the entry is complete, UpdateDT does nothing. From then on each update moves the spot, runs
 * the driving state and grows the healing circle, in that order. The states go round in one
 * circle: Run to Stop, Stop to Chase, Chase to Run.
 */
namespace Vo;

/// <summary>A companion that drives beside the locomotive and heals the train, and whoever is near, in pulses.</summary>
public sealed class HealingCar : SurvivorController, IGuideSource
{
    /// <summary>Any nearer to its spot, steering for it would spin the car.</summary>
    private const float LeastSteeringDistanceSquared = 0.5f;

    [Field] private float _normalSpeed = 5f;
    [Field] private float _chaseSpeed = 10f;
    /// <summary>
    /// The rate of easing for every change of speed, up as well as down.
    /// </summary>
    [Field] private float _slowDownSpeed = 2f;
    [Field] private float _rotationSpeed = 2f;
    /// <summary>
    /// Kept larger than the range that ends a chase, so that the car doesn't flicker between states
    /// around a single distance.
    /// </summary>
    [Field] private float _startChaseRange = 10f;
    [Field] private float _stopChaseRange = 5f;
    [Field] private float _healingAmount = 10f;
    [Field] private float _healingRange = 4f;
    [Field] private RadarScanner _radar = null!;
    [Field] private TDEffect _healingEffect = new();

    /// <summary>
    /// The diagonal of the box that offsets are drawn from. CheckTargetPos takes its least gap from
    /// it.
    /// </summary>
    private float _targetOffsetMaxDistance;
    private UnitId _id;
    private State _state = State.Run;
    private float _currentSpeed;
    private bool _stopRotation;
    private bool _completeTargetSetup;
    private float _elapsedHealingTime;

    public enum State
    {
        Stop = 0,
        Chase = 1,
        Run = 2,
    }

    public UnitId Id => _id;

    public State CurrentState => _state;

    public override void Init(TrainController train, UnitId survivorId)
    {
        base.Init(train, survivorId);
        _id = survivorId;
        _completeTargetSetup = false;
        _currentSpeed = _normalSpeed;
        // Has to be set before SetupTargetPos, whose routine checks the gap to other cars with it.
        _targetOffsetMaxDistance = Vector2.Distance(_minTargetOffset, _maxTargetOffset);
        SetupTargetPos();
    }

    public override void Reset()
    {
        base.Reset();
        _state = State.Run;
        _stopRotation = false;
        _targetPos = Vector2.Zero;
        _elapsedHealingTime = 0f;
        Transform.Rotation = Quaternion.Identity;
    }

    public override void UpdateDT(float dt)
    {
        // A unit without an entry has a null here, which is not false, so it counts as ready.
        if (!_completeTargetSetup || Unit.UnitAppear?.IsComplete() == false)
        {
            return;
        }

        // Worked out afresh because the locomotive moves on, and before the state update, which
        // measures its distance to it.
        _targetPos = RailPoint() + _targetOffset;
        UpdateState(dt);
        UpdateHeal(dt);
    }

    /// <summary>Takes a side of the train, and starts looking for a spot there.</summary>
    public void SetupTargetPos()
    {
        // The car isn't in the list yet, so with 0 companions it goes left, with 1 right, with 2
        // left again.
        _spawnedSide = _trainController.AllSurvivors.Count % 2 == 1 ? 1 : -1;
        StartRoutine(FindSpot());
    }

    /// <summary>Whether this car's spot is clear of those that the other healing cars have settled on.</summary>
    public bool CheckTargetPos()
    {
        foreach (var survivor in _trainController.AllSurvivors)
        {
            // Cars still looking for a spot are ignored. The least gap is half the diagonal: for
            // offsets from (2, -1) to (5, 3) that is 2.5, and a distance of exactly 2.5 passes.
            if (survivor != this
                && survivor is HealingCar { _completeTargetSetup: true }
                && Vector2.Distance(survivor.TargetPos, _targetPos) < _targetOffsetMaxDistance * 0.5f)
            {
                return false;
            }
        }

        return true;
    }

    public void UpdateState(float dt)
    {
        var position = Transform.Position.XY;
        var distance = Vector2.Distance(position, _targetPos);
        switch (_state)
        {
            case State.Run:
                // The larger value wins, so a car that comes out of a chase at 10 isn't slowed to
                // 5 but runs on at its speed until it stops.
                EaseSpeedTo(MathF.Max(_currentSpeed, _normalSpeed), dt);
                // Up the screen is forward: a higher Y than the spot's means the car has overtaken
                // it. The return skips this step's move.
                if (position.Y > _targetPos.Y)
                {
                    Stop();
                    return;
                }

                break;
            case State.Chase:
                EaseSpeedTo(MathF.Max(_currentSpeed, _chaseSpeed), dt);
                if (distance <= _stopChaseRange)
                {
                    _state = State.Run;
                }

                break;
            case State.Stop:
                // The car rolls to a halt: at a speed of 5, a rate of 2 and a step of 0.1 seconds,
                // the next speed is 4.
                EaseSpeedTo(0f, dt);
                // Both must hold: the spot is ahead again, and farther off than the chase range. A
                // car that is merely far in front stays stopped.
                if (position.Y < _targetPos.Y && distance > _startChaseRange)
                {
                    Chase();
                }

                break;
        }

        Move(_currentSpeed, dt);
    }

    /// <summary>Drives straight on, at a speed in world units a second, and steers for the spot.</summary>
    public void Move(float speed, float dt)
    {
        // The car moves along its present heading and turns afterwards, so a turn shows in the
        // path from the next step.
        Transform.Position += Transform.Up * (speed * dt);
        var toTarget = _targetPos - Transform.Position.XY;
        if (!_stopRotation && toTarget.LengthSquared() >= LeastSteeringDistanceSquared)
        {
            // The car's front is its up axis, while an angle of 0 points right. A spot straight
            // above has an angle of 90 and so needs a rotation of 0.
            var facingTarget = Rotations.AboutZ(toTarget.Angle - 90f);
            // A rate of 2 and a step of 0.1 seconds close a fifth of the turn. The clamp keeps a
            // very long step from turning past the target.
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, facingTarget, Scalar.Clamp01(_rotationSpeed * dt));
        }
    }

    /// <summary>Grows the healing circle over one scan period, then heals.</summary>
    public void UpdateHeal(float dt)
    {
        if (_elapsedHealingTime <= _radar.TimeScan)
        {
            _elapsedHealingTime += dt;
            // With a scan period of 2 seconds and a range of 4, the circle reaches 2 after one
            // second. The last growing step may go slightly past the full range, and the heal
            // follows on the next update.
            _radar.SetRange(_elapsedHealingTime / _radar.TimeScan * _healingRange);
        }
        else
        {
            _elapsedHealingTime = 0f;
            Heal();
        }
    }

    public void Heal()
    {
        var heal = new HealthRecovery(null, _healingAmount, _healingEffect);
        var train = _trainController.Unit;
        train.Heal(heal);
        foreach (var unit in _radar.LstTarget)
        {
            // The train has been healed above and would otherwise get the pulse twice when the
            // radar finds it. The car doesn't heal itself.
            if (unit != Unit && unit != train)
            {
                unit.Heal(heal);
            }
        }
    }

    /// <summary>Takes the car off the train's list, which deletes it.</summary>
    public void LeaveTrain() => _trainController.RemoveSurvivor(this);

    public void DrawGuides(Guides guides)
    {
        guides.Circle(_targetPos, _startChaseRange, Color.Green);
        guides.Circle(_targetPos, _stopChaseRange, Color.Red);
    }

    private IEnumerator<Wait> FindSpot()
    {
        DrawOffset();
        while (!CheckTargetPos())
        {
            DrawOffset();
            yield return Wait.NextFrame;
        }

        _completeTargetSetup = true;
        // Mirrors the offset for a car on the left: an X of 3 becomes -3. There is no yield after
        // the flag is set, so UpdateDT can't run between the two lines.
        _targetOffset.X *= _spawnedSide;
    }

    private void DrawOffset() => _targetOffset = new Vector2(
        Chance.Between(_minTargetOffset.X, _maxTargetOffset.X),
        Chance.Between(_minTargetOffset.Y, _maxTargetOffset.Y));

    private void EaseSpeedTo(float speed, float dt) => _currentSpeed = Scalar.Lerp(_currentSpeed, speed, _slowDownSpeed * dt);

    private void Stop()
    {
        // Steering stays off while the car stands or rolls out, and only Chase or Reset turns it
        // on again.
        _stopRotation = true;
        _state = State.Stop;
        Unit.Renderer?.Idle();
    }

    private void Chase()
    {
        _stopRotation = false;
        _state = State.Chase;
        Unit.Renderer?.Walk();
    }
}

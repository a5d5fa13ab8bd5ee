/// <summary>Throws a transform on an arc to a point, and lets it roll on from there until friction stops it.</summary>
public sealed class ThrowArcAndRoll2D
{
    /// <summary>
    /// Keeps the division in Throw away from zero when TimeToTarget is zero or negative; such a
    /// throw reaches its target on the first update.
    /// </summary>
    private const float ShortestFlight = 0.01f;
    private const float SmallestRadius = 1e-4f;

    private Transform? _transform;
    private Vector2 _start;
    private Vector2 _target;
    private Vector2 _v0;
    private float _t;
    private Vector2 _rollDir;
    private float _rollSpeed;
    /// <summary>
    /// Counts down the path still allowed in the roll, whatever its direction.
    /// </summary>
    private float _rollDistanceLeft;
    private Phase _phase;
    private bool _isCompleted;

    public event Action? OnComplete;

    public enum Phase
    {
        Idle = 0,
        Flying = 1,
        Rolling = 2,
        Done = 3,
    }

    public float Gravity { get; set; } = -9.81f;

    public float TimeToTarget { get; set; } = 0.8f;

    public float RollStartSpeed { get; set; } = 3f;

    public float RollFriction { get; set; } = 4f;

    public float MinRollSpeed { get; set; } = 0.1f;

    public int MinRolls { get; set; } = 1;

    public int MaxRolls { get; set; } = 2;

    /// <summary>The radius of the ball that the thing rolls like.</summary>
    public float VisualRadius { get; set; } = 0.5f;

    public bool IsCompleted => _isCompleted;

    public bool IsBusy => _phase != Phase.Idle;

    public Transform? Thrown => _transform;

    private float Circumference => MathF.Tau * MathF.Max(VisualRadius, SmallestRadius);

    /// <summary>Starts a throw. The callback replaces every earlier listener.</summary>
    public void Throw(Transform transform, Vector2 targetPos, Action? onComplete)
    {
        ArgumentNullException.ThrowIfNull(transform);
        _transform = transform;
        _start = transform.Position.XY;
        _target = targetPos;
        OnComplete = onComplete;
        _t = 0f;
        _isCompleted = false;
        _phase = Phase.Flying;

        var seconds = MathF.Max(TimeToTarget, ShortestFlight);
        // Solves start + v0 * T + fall(T) = target for v0. With the default time and gravity the
        // fall is 0.5 * -9.81 * 0.64, about -3.14, so a target 4 to the right at the same height
        // needs a v0 of about (5, 3.92).
        _v0 = (_target - _start - FallAfter(seconds)) / seconds;
    }

    /// <summary>
    /// Must be called with each frame's time. A throw that is idle or done is left where it is.
    /// </summary>
    public void UpdateDt(float dt)
    {
        if (!_transform.Exists())
        {
            return;
        }

        if (_phase == Phase.Flying)
        {
            Fly(_transform, dt);
        }
        else if (_phase == Phase.Rolling)
        {
            Roll(_transform, dt);
        }
    }

    public void StartRolling()
    {
        _phase = Phase.Rolling;
        // The roll follows the straight line from start to target, not the falling direction of
        // the flight's last moment.
        _rollDir = (_target - _start).Normalized;
        _rollSpeed = MathF.Abs(RollStartSpeed);
        // The limit is a number of turns times the circumference, about 3.14 at the default
        // radius. Min and Max let the two bounds be given in either order.
        _rollDistanceLeft = Circumference * Chance.Between(Math.Min(MinRolls, MaxRolls), Math.Max(MinRolls, MaxRolls) + 1);
    }

    /// <summary>Ends the throw where it is.</summary>
    public void Complete()
    {
        // Phase and flag are set before the callback, so a listener sees a finished throw and can
        // start a new one without having it marked as done afterwards.
        _phase = Phase.Done;
        _isCompleted = true;
        OnComplete?.Invoke();
    }

    private Vector2 FallAfter(float seconds) => new(0f, 0.5f * Gravity * seconds * seconds);

    private void Fly(Transform thrown, float dt)
    {
        _t += dt;
        if (_t < TimeToTarget)
        {
            thrown.Position = (_start + _v0 * _t + FallAfter(_t)).WithZ();
            return;
        }

        // Drops any overshoot of the last step, so the roll starts exactly at the target.
        thrown.Position = _target.WithZ();
        StartRolling();
    }

    private void Roll(Transform thrown, float dt)
    {
        var step = _rollSpeed * dt;
        thrown.Position += (_rollDir * step).WithZ();
        // One circumference of travel makes a full turn of 360 degrees.
        thrown.Angle -= 360f * step / Circumference;
        _rollSpeed = MathF.Max(_rollSpeed - RollFriction * dt, 0f);
        _rollDistanceLeft -= MathF.Abs(step);
        // Whichever limit comes first ends the roll. With the defaults friction does: speed falls
        // from 3 to 0.1 at 4 a second, which takes about 0.73 seconds and 1.1 units, less than one
        // turn.
        if (_rollDistanceLeft <= 0f || _rollSpeed <= MinRollSpeed)
        {
            Complete();
        }
    }
}

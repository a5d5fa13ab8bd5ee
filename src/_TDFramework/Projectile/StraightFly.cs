namespace TD;

/// <summary>Flies along the launch direction, for good or as far as a stop point.</summary>
public class StraightFly(Projectile projectile) : ProjectileFly(projectile, ProjectileFlyType.Straight)
{
    private const float ArrivalDistance = 0.05f;

    private Vector2 _direction;
    private bool _isComplete;

    public override void Start()
    {
        _direction = Projectile.Param.Direction;
        _isComplete = false;
        if (!Projectile.Param.LockDirection)
        {
            TurnTo(_direction);
        }
    }

    public override void UpdateDt(float dt)
    {
        if (_isComplete)
        {
            return;
        }

        var param = Projectile.Param;
        var from = Position;
        var step = _direction * (Projectile.Data.Speed * dt * Define.GlobalSpeedScale);
        _isComplete = param.StopAtTarget && Passes(step, param.TargetPos - from);
        Position = _isComplete ? param.TargetPos : from + step;
        if (_isComplete && param.ExploseOnComplete)
        {
            Projectile.Explode();
        }
    }

    /// <summary>Tests the whole step, not only its end: at a low frame rate one step is many times the arrival distance.</summary>
    private static bool Passes(Vector2 step, Vector2 point)
    {
        var share = step == Vector2.Zero ? 0f : Scalar.Clamp01(Vector2.Dot(point, step) / step.LengthSquared());
        return Vector2.Distance(step * share, point) <= ArrivalDistance;
    }
}

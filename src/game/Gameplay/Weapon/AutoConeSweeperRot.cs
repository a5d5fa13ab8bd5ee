/// <summary>Swings a gun's pivot across a cone, never faster than the gun can turn.</summary>
public sealed class AutoConeSweeperRot(
    Transform? gunPivot, float coneAngleDeg, float sweepSpeedDegPerSec, bool pingPong,
    float rotationOffsetDeg, float gunTurnSpeedDeg)
{
    /// <summary>A pivot this close to its aim takes it at once.</summary>
    private const float SnapDegrees = 0.162f;

    private readonly Transform? _gunPivot = gunPivot;
    private readonly float _coneAngleDeg = MathF.Max(1f, coneAngleDeg);
    private readonly float _sweepSpeedDegPerSec = MathF.Max(0f, sweepSpeedDegPerSec);
    private readonly bool _pingPong = pingPong;
    private readonly float _rotationOffsetDeg = rotationOffsetDeg;
    private readonly float _gunTurnSpeedDeg = MathF.Max(0f, gunTurnSpeedDeg);

    private bool _isSweeping;
    private bool _toRight;
    private float _centerAngleDeg;
    private float _offset;

    /// <summary>The same direction, from 0 up to 360.</summary>
    public static float Normalize(float a) => Scalar.Wrap(a, 360f);

    public void StartSweep(float centerAngleDeg)
    {
        _isSweeping = true;
        _toRight = true;
        _centerAngleDeg = Normalize(centerAngleDeg);
        _offset = 0f;
    }

    public void StopSweep() => _isSweeping = false;

    /// <summary>Turns the pivot and answers the angle aimed at, which the pivot may not have reached yet.</summary>
    public float UpdateSweep(float deltaTime)
    {
        if (!_gunPivot.Exists())
        {
            return 0f;
        }

        if (!_isSweeping)
        {
            return Normalize(_gunPivot.Angle);
        }

        var dt = MathF.Max(0f, deltaTime);
        var start = Normalize(_centerAngleDeg - _coneAngleDeg * 0.5f);
        var aim = Normalize(_toRight ? start + _offset : start - _offset) + _rotationOffsetDeg;
        var turn = Scalar.AngleBetween(_gunPivot.Angle, aim);
        _gunPivot.Angle += MathF.Abs(turn) < SnapDegrees ? turn : Scalar.MoveTowards(0f, turn, dt * _gunTurnSpeedDeg);
        Advance(dt);
        return aim;
    }

    private void Advance(float dt)
    {
        _offset += dt * _sweepSpeedDegPerSec;
        if (_offset <= _coneAngleDeg)
        {
            return;
        }

        if (_pingPong)
        {
            _offset = 2f * _coneAngleDeg - _offset;
            _toRight = !_toRight;
        }
        else
        {
            _offset = 0f;
        }
    }
}

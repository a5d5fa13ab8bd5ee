/*
 * Drives a turret whose barrels shoot along their own axes, so aiming means turning the shared
 * transform. Each UpdateDt first fires in small time steps, then turns the turret: an idle spin
 * without targets, or a cone sweep over the densest group in smart mode. With smart mode off, Fire
 * itself aims at the first target between steps. The idle spin keeps its phase, direction and
 * speed in fields from frame to frame.
 */
namespace Vo;

/// <summary>A turret of barrels that fire straight ahead while it tracks the nearest target or sweeps the thickest crowd.</summary>
public sealed class WeaponGatlingGun : WeaponCar
{
    private const float LongestFiringStep = 1f / 120f;

    private const float ConeDegrees = 60f;
    private const float BinDegrees = 5f;
    private const float SweepSpeed = 360f;
    private const float TurnSpeed = 360f;

    private const float IdleSpeed = 180f;
    private const float ReverseSpeedFactor = 1.5f;
    private const float LeastOvershoot = 20f;
    private const float MostOvershoot = 45f;
    private const float LeastReverse = 270f;

    [Field] private Transform _transBarrel = null!;
    [Field] private List<WeaponGatlingGunBarrel> _lstBarrels = [];
    [Field] private Vector2 _centerPos;
    [Field] private float _barrelDistance = 0.4f;
    [Field] private bool _isSmartMode = true;

    private RotatePhase _rotatePhase;
    /// <summary>
    /// Counts degrees turned in the current phase, whichever the direction. It is untouched while
    /// targets are present, so the idle spin later resumes where it stopped.
    /// </summary>
    private float _accumulatedAngle;
    private float _targetAngle = Scalar.FullTurn;
    private float _rotateDir = 1f;
    private float _baseSpeed = IdleSpeed;
    private AutoConeSweeperRot? _coneSweeper;
    private float _oldAngle;

    public enum RotatePhase
    {
        Forward = 0,
        Overshoot = 1,
        Reverse = 2,
    }

    public override int BarrelCapacity => _lstBarrels.Count;

    public override void UpdateDt(float dt)
    {
        if (Pause)
        {
            return;
        }

        Fire(dt);
        // With targets present and smart mode off neither branch runs, since Fire has already
        // turned the turret.
        if (Radar.LstTarget.Count == 0)
        {
            RotateBarrel(dt);
        }
        else if (_isSmartMode)
        {
            SweepCrowd(dt);
        }
    }

    public override void RangedShoot()
    {
        for (var i = 0; i < BarrelsInUse; i++)
        {
            _lstBarrels[i].Shoot();
        }
    }

    public override void UpdateRenderer()
    {
        // Centres the column on _centerPos.Y: three barrels 0.4 apart around 0 start at -0.4 and
        // stand at -0.4, 0 and 0.4.
        var firstY = _centerPos.Y - _barrelDistance * (_curBarrelLevel - 1) * 0.5f;
        for (var i = 0; i < _lstBarrels.Count; i++)
        {
            var barrel = _lstBarrels[i];
            barrel.SceneObject.SetActive(i < _curBarrelLevel);
            if (i < _curBarrelLevel)
            {
                barrel.HideFlash();
                barrel.Transform.LocalPosition = new Vector3(0f, firstY + _barrelDistance * i, 0f);
            }
        }
    }

    /// <summary>A shot takes two steps at least, and an upgraded gun is quicker than two long frames.</summary>
    private void Fire(float dt)
    {
        // A frame of 1/30 s gives 4 steps. One of 1/300 s rounds to 0, which Max lifts to 1 so
        // that the weapon still updates and dt / steps stays finite.
        var steps = Math.Max(1, Scalar.RoundToInt(dt / LongestFiringStep));
        for (var i = 0; i < steps; i++)
        {
            base.UpdateDt(dt / steps);

            // It turns between the step that finds a target and the one that fires.
            if (!_isSmartMode && Radar.FirstTarget is { } nearest)
            {
                var direction = (nearest.Transform.Position - _transBarrel.Position).Normalized;
                _transBarrel.Rotation = TD.Utils.RotateToDirection(direction.XY, 1f);
            }
        }
    }

    private void SweepCrowd(float dt)
    {
        var center = AimHelper.GetDenseDirectionAngle(Radar.LstTarget, _transBarrel.Position.XY, ConeDegrees, BinDegrees);
        if (_coneSweeper is null)
        {
            _coneSweeper = new AutoConeSweeperRot(_transBarrel, ConeDegrees, SweepSpeed, pingPong: true, 0f, TurnSpeed);
            _coneSweeper.StartSweep(center);
        }
        else if (center != _oldAngle)
        {
            _coneSweeper.StartSweep(center);
            _oldAngle = center;
        }

        _coneSweeper.UpdateSweep(dt);
    }

    /// <summary>The idle spin: a full turn, a little more, and a quicker swing back.</summary>
    private void RotateBarrel(float dt)
    {
        var step = _baseSpeed * dt * _rotateDir;
        _transBarrel.LocalAngle += step;
        // The step is negative in reverse, so its absolute value is summed; otherwise the target
        // angle would never be reached.
        _accumulatedAngle += MathF.Abs(step);
        if (_accumulatedAngle < _targetAngle)
        {
            return;
        }

        _accumulatedAngle = 0f;
        // Each case names the phase just finished and sets up the next. Speed goes from 180 to 270
        // for the swing back.
        switch (_rotatePhase)
        {
            case RotatePhase.Forward:
                _rotatePhase = RotatePhase.Overshoot;
                _targetAngle = Chance.Between(LeastOvershoot, MostOvershoot);
                break;
            case RotatePhase.Overshoot:
                _rotatePhase = RotatePhase.Reverse;
                _rotateDir = -_rotateDir;
                _baseSpeed *= ReverseSpeedFactor;
                _targetAngle = Chance.Between(LeastReverse, Scalar.FullTurn);
                break;
            case RotatePhase.Reverse:
                _rotatePhase = RotatePhase.Forward;
                _rotateDir = -_rotateDir;
                // Assigned rather than divided back, so the reverse factor cannot build up over
                // cycles.
                _baseSpeed = IdleSpeed;
                _targetAngle = Scalar.FullTurn;
                break;
        }
    }
}

namespace TD;

/// <summary>
/// A scripted body that walks over an avoid grid, falls, or rolls down a slope. Its controller says which, step by step.
/// </summary>
public class FakeRigibody : Component
{
    private const float GRAVITY = 18f;
    private const float MaxFallingSpeed = 12f;

    private static readonly Int2 NoCell = new(-1, -1);

    [Field] private float _rollMass = 1f;
    [Field] private float _rollRadius = 0.5f;
    [Field] private bool _useAvoidMoving;
    [Field] private AvoidGridSystem? _avoidGridSystem;

    /// <summary>Seconds of waiting at blocked cells after which the body pushes through; with 0 or less it never does.</summary>
    [Field] private float _forceAvoidDuration = 2f;

    [Field] private float _rollSpeedStart = 10f;

    private Vector2 _fallingSpeed;
    private float _rollSpeed;
    private Vector3 _rollCenterPos;
    private float _rollAngleRad;
    private Vector3 _rollSlopeDir;
    private Vector3 _rollUpFromSlope;
    private Int2 _lastAvoidCell = NoCell;
    private int _lastAvoidLayout;
    private float _timerForceAvoid;

    public bool UseAvoidMoving
    {
        get => _useAvoidMoving;
        set => _useAvoidMoving = value;
    }

    public float RollSpeed => _rollSpeed;

    /// <summary>False when another body's cell is in the way, and this one stays where it is.</summary>
    public bool Move(Vector3 newPosition, float dt)
    {
        if (_useAvoidMoving && _avoidGridSystem is { } grid && !TryEnter(grid, grid.WorldToCell(newPosition.XY), dt))
        {
            return false;
        }

        Transform.Position = newPosition;
        return true;
    }

    public void Reset()
    {
        _rollSpeed = _rollSpeedStart;
        _fallingSpeed = Vector2.Zero;
        _rollCenterPos = Vector3.Zero;
        FreeCell();
    }

    public void ChangeAvoidGridSystem(AvoidGridSystem? grid)
    {
        FreeCell();
        _avoidGridSystem = grid;
    }

    public void SetupFalling(float xSpeed) => _fallingSpeed.X = xSpeed;

    public void Failling(float dt)
    {
        _fallingSpeed.Y = MathF.Max(_fallingSpeed.Y - GRAVITY * dt, -MaxFallingSpeed);
        Transform.Position += (_fallingSpeed * dt).WithZ();
    }

    /// <summary>Puts the body on a slope that falls to the left by <paramref name="angle"/> degrees.</summary>
    public void SetupRoll(float angle, float mass)
    {
        _rollMass = mass;
        _rollAngleRad = angle * Scalar.DegreesToRadians;
        _rollSlopeDir = -Vectors.FromAngle(angle).WithZ();
        _rollUpFromSlope = new Vector3(-_rollSlopeDir.Y, _rollSlopeDir.X, 0f);
        _rollCenterPos = Transform.Position + _rollUpFromSlope * _rollRadius;
    }

    public void Roll(float dt)
    {
        _rollSpeed += _rollMass * MathF.Sin(_rollAngleRad) * GRAVITY * dt;
        _rollCenterPos += _rollSlopeDir * (_rollSpeed * dt);
        Transform.Position = _rollCenterPos - _rollUpFromSlope * _rollRadius;
    }

    // A body in its pool stands nowhere.
    protected override void OnDisable()
    {
        FreeCell();
        _timerForceAvoid = 0f;
    }

    private bool TryEnter(AvoidGridSystem grid, Int2 cell, float dt)
    {
        if (grid.Layout != _lastAvoidLayout)
        {
            // The grid has been reset or laid again since the cell was reserved.
            _lastAvoidCell = NoCell;
        }

        if (cell == _lastAvoidCell)
        {
            return true;
        }

        if (!grid.IsBlocked(cell))
        {
            FreeCell();
            grid.SetBlocked(cell, true);
            _lastAvoidCell = cell;
            _lastAvoidLayout = grid.Layout;
            return true;
        }

        // Waits add up, whatever moves lie between them. A body that pushes through reserves nothing.
        if (_forceAvoidDuration > 0f && Timers.ComesRound(ref _timerForceAvoid, dt, _forceAvoidDuration))
        {
            FreeCell();
            return true;
        }

        return false;
    }

    private void FreeCell()
    {
        if (_avoidGridSystem is { } grid && grid.Layout == _lastAvoidLayout)
        {
            grid.SetBlocked(_lastAvoidCell, false);
        }

        _lastAvoidCell = NoCell;
    }
}

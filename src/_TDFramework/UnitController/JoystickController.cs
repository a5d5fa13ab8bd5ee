namespace TD;

/// <summary>Moves a unit by an on-screen stick, as fast as the stick is deflected and within optional bounds.</summary>
public class JoystickController : UnitController
{
    [Field] protected float _deadZone = 0.1f;
    protected Vector2 _moveInput;
    protected bool _isMoving;

    /// <summary>Whether the view runs at the stick's deflection, which standing undoes.</summary>
    private bool _viewPaced;

    [Field] public Joystick? Joystick { get; set; }

    [Field] public bool HasBound { get; set; }

    [Field] public Transform? MinBound { get; set; }

    [Field] public Transform? MaxBound { get; set; }

    /// <summary>How far inside the bounds the unit stays.</summary>
    [Field] public float BoundAnchor { get; set; }

    public override void ApplyControlled(bool held) => Pause = held;

    public override void UpdateDT(float dt)
    {
        if (Pause)
        {
            return;
        }

        if (!ReadStick())
        {
            ShowStanding(dt);
            return;
        }

        var position = Transform.Position;
        Transform.Position = KeepInBounds(position.XY + GetStride(dt)).WithZ(position.Z);
        ShowWalking(_moveInput.Normalized, dt);
    }

    /// <summary>Takes the stick's deflection into the move input; true when it is outside the dead zone.</summary>
    protected bool ReadStick()
    {
        _moveInput = Joystick?.Direction ?? Vector2.Zero;
        _isMoving = _moveInput.Length() > _deadZone;
        return _isMoving;
    }

    /// <summary>How far the move input takes the unit in one step.</summary>
    protected Vector2 GetStride(float dt) => _moveInput * (Unit.GetSpeed() * dt * Define.GlobalSpeedScale);

    protected Vector2 KeepInBounds(Vector2 position)
    {
        if (!HasBound || MinBound is null || MaxBound is null)
        {
            return position;
        }

        var inset = new Vector2(BoundAnchor);
        return Utils.KeepBetween(position, MinBound.Position.XY + inset, MaxBound.Position.XY - inset);
    }

    protected void ShowStanding(float dt)
    {
        if (_viewPaced)
        {
            _viewPaced = false;
            Unit.Renderer?.SetTimeScale(1f);
        }

        Unit.Renderer?.Idle();
        Unit.Sound?.PlayIdle(dt);
    }

    protected void ShowWalking(Vector2 direction, float dt)
    {
        Unit.Renderer?.Rotate(direction);
        Unit.Renderer?.Walk();
        Unit.Renderer?.SetTimeScale(_moveInput.Length());
        _viewPaced = true;
        Unit.Sound?.PlayWalk(dt);
    }
}

/*
 * Picks the spider's animation and guards an egg shot with a lock. Idle and Walk are dropped while
 * _lockTimer is above zero, whereas ShootEgg and Die go ahead regardless. UpdateDt must be called
 * with each frame's time, since it counts down both the lock and the pause between staggers.
 */
namespace Vo;

/// <summary>Drives the spider's rig. An egg shot runs to its end before anything but death replaces it.</summary>
public sealed class SpiderBossRenderer : UnitRenderer
{
    [Field] private SpiderBossAnimator _animator = null!;
    [Field] private float _shootEggDur = 0.3f;

    /// <summary>The least time between two staggers. A stagger stops the legs, so steady fire would otherwise freeze them.</summary>
    [Field] private float _staggerInterval;

    [Field] private Signal _onShootEgg = new();
    [Field] private Signal _onDie = new();

    private State _state;
    private float _lockTimer;
    private float _staggerTimer;

    public enum State
    {
        None = 0,
        Idle = 1,
        Run = 2,
        ShootEgg = 3,
        Death = 4,
    }

    private bool IsLocked => _lockTimer > 0f;

    public override void Idle()
    {
        if (!IsLocked && Enters(ref _state, State.Idle))
        {
            _animator.PlayIdle();
        }
    }

    public override void Walk()
    {
        if (!IsLocked && Enters(ref _state, State.Run))
        {
            _animator.PlayRun(1f, Vector2.Zero);
        }
    }

    /// <summary>
    /// The signal goes out on every call, before the state is tested, so it does not depend on the
    /// animation starting.
    /// </summary>
    public void ShootEgg()
    {
        _onShootEgg.Raise();
        if (Enters(ref _state, State.ShootEgg))
        {
            _animator.ShootEggCannonBurst();
            _lockTimer = _shootEggDur;
        }
    }

    public override void Die()
    {
        if (Enters(ref _state, State.Death))
        {
            _animator.PlayDeath(null);
            _onDie.Raise();
        }
    }

    /// <summary>
    /// A hit during an egg shot or within the pause is dropped, not saved for later.
    /// </summary>
    public void OnHit()
    {
        if (!IsLocked && _staggerTimer <= 0f)
        {
            _staggerTimer = _staggerInterval;
            _animator.HurtStagger(Vector2.Zero);
        }
    }

    public override void UpdateDt(float dt)
    {
        // Stopping at zero leaves no debt after a long frame: 0.1 left and a dt of 0.25 give 0,
        // not -0.15.
        _lockTimer = MathF.Max(_lockTimer - dt, 0f);
        _staggerTimer = MathF.Max(_staggerTimer - dt, 0f);
        if (_state == State.Run)
        {
            _unit.Sound?.PlayWalk(dt);
        }
    }

    protected override void OnDisable()
    {
        _state = State.None;
        _lockTimer = 0f;
        _staggerTimer = 0f;
    }
}

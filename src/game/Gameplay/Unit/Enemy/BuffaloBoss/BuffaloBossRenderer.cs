/*
 * Receives requests that the controller may repeat in every update and passes on only those that
 * change the state. Enters compares the request with _state and records it, so an animation is not
 * restarted while its state lasts. Signals are raised beside the animation they belong to, except
 * Ram, which marks a contact and leaves the state alone. Disabling the component clears the state,
 * so the next request plays again.
 */
namespace Vo;

/// <summary>Turns the buffalo's states into animations of its rig, each begun once, and into signals for dust and sound.</summary>
public sealed class BuffaloBossRenderer : UnitRenderer
{
    /// <summary>
    /// The animator divides this into its phases: 0.588 seconds to rear, 0.462 to shake, 0.693 to
    /// fall and the last 0.357 to settle.
    /// </summary>
    private const float DeathSeconds = 2.1f;

    [Field] private BuffaloBossAnimator _animator = null!;
    [Field] private Signal _onPrepare = new();
    [Field] private Signal _onPaw = new();
    [Field] private Signal _onCharge = new();
    [Field] private Signal _onRam = new();
    [Field] private Signal _onDie = new();

    private State _state;

    public enum State
    {
        None = 0,
        Idle = 1,
        Walk = 2,
        PrepareCharge = 3,
        Charge = 4,
        Knockback = 5,
        Death = 6,
    }

    public override void Idle()
    {
        if (Enters(ref _state, State.Idle))
        {
            _animator.PlayIdle();
        }
    }

    public override void Walk()
    {
        if (Enters(ref _state, State.Walk))
        {
            _animator.PlayWalkSlow();
        }
    }

    public void PrepareCharge()
    {
        if (Enters(ref _state, State.PrepareCharge))
        {
            // The paw signal is handed over as a callback for the animator to raise, while the
            // prepare signal goes out once, straight away.
            _animator.PlayChargePrep(pawOnRightFront: true, _onPaw.Raise);
            _onPrepare.Raise();
        }
    }

    public void Charge()
    {
        if (Enters(ref _state, State.Charge))
        {
            _animator.PlayChargeRunLoop();
            _onCharge.Raise();
        }
    }

    /// <summary>The moment of contact, which not every charge follows with a throw-back.</summary>
    public void Ram() => _onRam.Raise();

    public void Knockback()
    {
        if (Enters(ref _state, State.Knockback))
        {
            // No callbacks are needed: the controller's own tween moves the boss and ends the
            // state.
            _animator.PlayChargeHitKnockback(null, null);
        }
    }

    public override void Die()
    {
        if (Enters(ref _state, State.Death))
        {
            _animator.PlayDeathCinematic(DeathSeconds, null);
            _onDie.Raise();
        }
    }

    public override void TakeDamage()
    {
        if (_state is State.None or State.Idle or State.Death)
        {
            _animator.PlayHurt(null);
        }
    }

    public override void UpdateDt(float dt)
    {
        // The step sound needs the passing time in every update, so it is driven from here and not
        // from Walk, which acts only on entry.
        if (_state == State.Walk)
        {
            _unit.Sound?.PlayWalk(dt);
        }
    }

    protected override void OnDisable() => _state = State.None;
}

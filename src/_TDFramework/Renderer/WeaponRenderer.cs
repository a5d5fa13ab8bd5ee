/*
 * UpdateDt runs down the animation lock and then aims the body at the radar's first target, or at
 * whatever an override of GetTarget returns. Subclasses read and write _state and _lockTimer to
 * decide which animation may start, and OnParked clears both so that no lock carries over into the
 * next use.
 */
namespace TD;

/// <summary>A weapon's view. It turns and flips the weapon's body toward the target; subclasses play its animations.</summary>
public abstract class WeaponRenderer : Component
{
    [Field] protected Weapon _weapon = null!;
    [Field] protected Transform? _transBody;
    protected State _state;

    /// <summary>Seconds before an animation of another kind may start.</summary>
    protected float _lockTimer;

    [Field] private bool _rotateToTarget = true;
    [Field] private bool _isFlip = true;

    public enum State
    {
        None,
        Idle,
        Attack,
        Reload,
    }

    public Weapon Weapon => _weapon;

    public bool RotateToTarget
    {
        get => _rotateToTarget;
        set => _rotateToTarget = value;
    }

    public bool IsFlip
    {
        get => _isFlip;
        set => _isFlip = value;
    }

    public virtual Unit? GetTarget() => _weapon.Radar.FirstTarget;

    public virtual void UpdateDt(float dt)
    {
        // Comes before the early return below, so that a lock also runs out while there is no
        // target or no body.
        if (_lockTimer > 0f)
        {
            _lockTimer -= dt;
        }

        if (_transBody is null || GetTarget() is not { } target)
        {
            return;
        }

        var aim = target.Transform.Position - _transBody.Position;
        // Without flipping, the view's own x scale goes into the rotation instead.
        var scaleX = Transform.LocalScale.X;
        if (_isFlip)
        {
            // With the body at x 5 and the target at x 3, aim.X is -2 and the body faces left. A
            // target straight above or below, at 0, also counts as left.
            scaleX = aim.X > 0f ? 1f : -1f;
            _transBody.LocalScale = new Vector3(scaleX, 1f, 1f);
        }

        if (_rotateToTarget)
        {
            _transBody.Rotation = Utils.RotateToDirection(aim.Normalized.XY, scaleX);
        }
    }

    public abstract void Idle();

    public abstract void Attack(string atkName);

    public virtual void Reload()
    {
    }

    internal void OnParked()
    {
        _state = State.None;
        _lockTimer = 0f;
    }
}

/*
 * Holds the state, the body transform and the weapon mounting that the troops' views share. Appear
 * and PlayRoll go through Enters, which gets _state by reference and decides whether the change
 * goes ahead. Reset and StopRoll write None directly. Subclasses extend Reset and call the base
 * first.
 */
namespace Zorvan;

/// <summary>The base of the troops' views: they pop up, carry weapons and slide down the slope.</summary>
public class UnitZorvanTestRenderer : TweenedRenderer
{
    private const float RollAngle = -45f;

    [Field] protected Transform _transBody = null!;

    protected State _state;

    public enum State
    {
        None,
        Idle,
        Walk,
        Attack,
        Appear,
        Victory,
        Roll,
    }

    /// <summary>Where the body sits in the view: at the troop's feet, or up on its mount.</summary>
    public Vector3 BodyOffset => _transBody.LocalPosition;

    public override void Appear()
    {
        if (!Enters(ref _state, State.Appear))
        {
            return;
        }

        Transform.KillTweens();
        Transform.LocalScale = Vector3.Zero;
        // The width opens in 0.1 seconds, then the height overshoots to 1.1 and settles at 1, 0.2
        // seconds in all. A negative X scale mirrors a figure that does not face right.
        Tweens.Sequence()
            .Then(Transform.TweenScaleX(Direction == TD.Direction.Right ? 1f : -1f, 0.1f).Eased(Ease.OutBack))
            .Then(Transform.TweenScaleY(1.1f, 0.05f))
            .Then(Transform.TweenScaleY(1f, 0.05f));
    }

    public virtual void Reset()
    {
        _state = State.None;
        // Kills the tweens before the scale is set below, or a running Appear would go on changing
        // it.
        StandStill();
        Transform.LocalScale = Vector3.One;
    }

    public virtual void EquipWeapon(Weapon weapon) => Mount(weapon, _transBody);

    public virtual void UpdateEquipment(IReadOnlyDictionary<EquipmentType, List<TroopController.EquipmentInfo>>? equipment)
    {
    }

    public virtual void PlayRoll()
    {
        if (Enters(ref _state, State.Roll))
        {
            Transform.KillTweens();
            Transform.LocalAngle = RollAngle;
        }
    }

    public virtual void StopRoll()
    {
        _state = State.None;
        Transform.LocalAngle = 0f;
    }

    public virtual void PlayVictory()
    {
    }

    protected static void Mount(Weapon weapon, Transform mount)
    {
        // The parent comes first, because the local values that follow are measured from it.
        weapon.Transform.SetParent(mount, keepWorldPlacement: false);
        weapon.Transform.LocalPosition = Vector3.Zero;
        weapon.Transform.LocalRotation = Quaternion.Identity;
        weapon.Transform.LocalScale = Vector3.One;
    }
}

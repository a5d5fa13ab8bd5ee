/*
 * Shows a soldier's helmet and mount from his equipment, and lets the mount decide how he moves.
 * UpdateEquipment switches the pet's object on or off, and IsRiding reads that switch back, so no
 * separate flag has to be kept in step. Walk and Attack then choose the rig's clip by it.
 */
namespace Zorvan;

/// <summary>A soldier's view, with his helmet and his horse.</summary>
public sealed class ManTestRenderer : UnitZorvanTestRenderer
{
    private const float LungeAngle = -30f;
    private const float CheerHeight = 2f;
    private const float CheerSeconds = 0.5f;

    [Field] private SpriteRenderer _helmet = null!;
    [Field] private SpriteRenderer _pet = null!;
    [Field] private Vector2 _posRideHorse = new(-0.6f, 0.6f);

    private bool IsRiding => _pet.SceneObject.IsActive;

    public override void Reset()
    {
        base.Reset();
        // Null counts as no equipment: both sprites are hidden and the body drops back to the
        // origin.
        UpdateEquipment(null);
    }

    public override void UpdateEquipment(IReadOnlyDictionary<EquipmentType, List<TroopController.EquipmentInfo>>? equipment)
    {
        Show(_helmet, equipment?.GetValueOrDefault(EquipmentType.Helmet));
        Show(_pet, equipment?.GetValueOrDefault(EquipmentType.Pet));
        // Must follow the call that shows the pet, since IsRiding reads what that call has just
        // set.
        _transBody.LocalPosition = IsRiding ? _posRideHorse.WithZ() : Vector3.Zero;
        if (IsRiding)
        {
            MoveLimbs("ride");
        }
    }

    public override void Walk()
    {
        if (Enters(ref _state, State.Walk))
        {
            Sway();
            MoveLimbs(IsRiding ? "ride" : "walk");
        }
    }

    public override void Attack(string animName)
    {
        _state = State.Attack;
        Lunge(LungeAngle);
        // A rider's legs keep looping "ride" through the attack, while a man on foot plays
        // "attack" once.
        MoveLimbs(IsRiding ? "ride" : "attack", loop: IsRiding);
    }

    public override void PlayVictory()
    {
        _state = State.Victory;
        Transform.KillTweens();
        Transform.TweenLocalY(Transform.LocalPosition.Y + CheerHeight, CheerSeconds).Eased(Ease.OutQuad).Forever(LoopType.Yoyo);
        MoveLimbs("victory");
    }

    private static void Show(SpriteRenderer piece, List<TroopController.EquipmentInfo>? slot)
    {
        piece.SceneObject.SetActive(slot is { Count: > 0 });
        // The last piece in the slot is the one drawn; an empty slot leaves the old sprite on a
        // hidden object.
        if (slot is [.., var last])
        {
            piece.Sprite = ZorvanResourceManager.Required.GetGameplayIcon(last.Id.ToString());
        }
    }
}

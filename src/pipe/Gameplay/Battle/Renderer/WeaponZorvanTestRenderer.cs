/*
 * Plays a short tween on the weapon's sprite, chosen by _id, and leaves the weapon's own transform
 * alone. The sprite's rest pose is zero position, no rotation and scale one, and OnEnable restores
 * it. Kinds without a case, such as the helmet, do not move.
 */
namespace Zorvan;

/// <summary>A troop weapon's view: each kind has its own short tween for an attack.</summary>
public sealed class WeaponZorvanTestRenderer : WeaponRenderer
{
    [Field] private EquipmentId _id;

    /// <summary>Rests at its parent's origin, unturned and unscaled.</summary>
    [Field] private Transform _transSpr = null!;

    public override void Idle()
    {
    }

    public override void Attack(string atkName)
    {
        // A new attack may come before the last tween has ended, and two of them would pull the
        // sprite different ways.
        _transSpr.KillTweens();
        switch (_id)
        {
            case EquipmentId.Sword:
                // From rest the blade goes to 30, then by -60 to -30, then back to 0. The last
                // step is absolute, so the swing ends unturned wherever it began.
                Tweens.Sequence()
                    .Then(_transSpr.TweenLocalAngle(30f, 0.1f).Relative().Eased(Ease.InQuad))
                    .Then(_transSpr.TweenLocalAngle(-60f, 0.15f).Relative().Eased(Ease.OutQuad))
                    .Then(_transSpr.TweenLocalAngle(0f, 0.1f).Eased(Ease.OutQuad));
                break;
            case EquipmentId.Bow:
                Tweens.Sequence()
                    .Then(_transSpr.TweenScaleX(0.5f, 0.15f).Eased(Ease.OutQuad))
                    .Then(_transSpr.TweenScaleX(1.5f, 0.05f).Eased(Ease.InCubic))
                    .Then(_transSpr.TweenScaleX(1f, 0.1f).Eased(Ease.OutExpo));
                break;
            case EquipmentId.Canon:
                // Read once before the tweens start, so the recoil to x - 0.4 comes back to the
                // same x.
                var x = _transSpr.LocalPosition.X;
                Tweens.Sequence()
                    .Then(_transSpr.TweenLocalX(x - 0.4f, 0.1f).Eased(Ease.OutQuad))
                    .Then(_transSpr.TweenLocalX(x, 0.1f).Eased(Ease.OutQuad));
                break;
            case EquipmentId.CanonStack:
                Tweens.Sequence()
                    .Then(_transSpr.TweenLocalPosition(-0.2f * _transSpr.Right, 0.05f))
                    .Then(_transSpr.TweenLocalPosition(Vector3.Zero, 0.1f));
                break;
            case EquipmentId.RockThrowerStack:
                Tweens.Sequence()
                    .Then(_transSpr.TweenLocalAngle(-75f, 0.2f, RotateMode.Full))
                    .Then(_transSpr.TweenLocalAngle(0f, 0.3f).Eased(Ease.OutBounce));
                break;
        }
    }

    /// <summary>
    /// Disabling a weapon can cut a swing short, so it starts again from the rest pose.
    /// </summary>
    protected override void OnEnable()
    {
        _transSpr.KillTweens();
        _transSpr.LocalPosition = Vector3.Zero;
        _transSpr.LocalRotation = Quaternion.Identity;
        _transSpr.LocalScale = Vector3.One;
    }
}

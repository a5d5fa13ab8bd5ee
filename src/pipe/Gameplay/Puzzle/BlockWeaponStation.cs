/*
 * Setup looks up which kind of troop the equipment belongs to, and ApplyEffect compares each troop
 * that AdmitTroop lets in with that kind, handing over the equipment and playing the effects only
 * on a match.
 */
namespace Zorvan;

/// <summary>A pipe that hands its equipment to every troop of the kind that can use it.</summary>
public sealed class BlockWeaponStation : BlockUnit
{
    [Field] private SpriteRenderer _sprIcon = null!;

    private TroopId _targetTroopId;

    public override void Setup(BlockUnitData data)
    {
        base.Setup(data);
        // Equipment without a config entry leaves None as the target instead of failing here.
        _targetTroopId = ConfigManager.Equipment.GetEquipment(data.Weapon.Id, data.Star)?.TroopId ?? TroopId.None;
    }

    public override void SetupStar(int star)
    {
        base.SetupStar(star);
        _sprIcon.Sprite = ZorvanResourceManager.Required.GetIcon(Data.Weapon.Id);
    }

    public override void ApplyEffect(Unit unit, int pathIndex)
    {
        if (AdmitTroop(unit) is { } troop && troop.TroopId == _targetTroopId)
        {
            troop.AddEquipment(Data.Weapon.Id, Data.Star);
            Effects.Play(VisualEffectId.TroopSpawn, unit.Transform.Position);
            PlayApplyEffectAnim();
        }
    }
}

namespace Zorvan;

/// <summary>Gives a soldier's rig another skin while he wears a helmet.</summary>
public sealed class ManSkin : TroopSkin
{
    [Field] private Skeleton _skeletonAnimation = null!;
    [Field] private string _defaultSkin = "Base";
    [Field] private string _helmet = "Shield";

    public override void UpdateEquipment(IReadOnlyDictionary<EquipmentType, TroopController.EquipmentInfo> equipment) =>
        _skeletonAnimation.Skin = equipment.Values.Any(piece => piece.Id == EquipmentId.Helmet) ? _helmet : _defaultSkin;
}

namespace Zorvan;

/// <summary>Dresses a troop that is drawn by skins in the equipment it has.</summary>
public abstract class TroopSkin : Component
{
    public abstract void UpdateEquipment(IReadOnlyDictionary<EquipmentType, TroopController.EquipmentInfo> equipment);
}

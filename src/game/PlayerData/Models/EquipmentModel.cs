namespace Vo;

/// <summary>What the hero wears.</summary>
public sealed class EquipmentModel : LocalBaseModel
{
    public List<EquipmentSlot> Slots = [];
}

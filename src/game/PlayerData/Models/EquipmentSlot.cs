namespace Vo;

/// <summary>A place where one piece of equipment is worn.</summary>
public sealed class EquipmentSlot
{
    public EquipmentType Type;
    public string? EquipUid;

    public bool IsEmpty => string.IsNullOrEmpty(EquipUid);
}

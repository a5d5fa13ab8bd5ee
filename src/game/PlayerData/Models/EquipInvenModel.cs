namespace Vo;

/// <summary>The pieces of equipment that the player owns, oldest first.</summary>
public sealed class EquipInvenModel : LocalBaseModel
{
    public List<EquipItemInfo> Items = [];
}

namespace Vo;

/// <summary>One piece of equipment.</summary>
public sealed class EquipItemInfo
{
    /// <summary>Given when the piece enters the inventory; a preview has none.</summary>
    public string? Uid;

    /// <summary>The model.</summary>
    public string Id = "";

    public int Level = 1;
    public EquipmentRarity Rarity;
}

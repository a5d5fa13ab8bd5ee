namespace Vo;

/// <summary>The grade of a piece of equipment, which merging raises.</summary>
public enum EquipmentRarity
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
    Mythical = 4,
}

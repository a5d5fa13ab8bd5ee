namespace Vo;

/// <summary>The slot that a piece of equipment is worn in.</summary>
public enum EquipmentType
{
    None = -1,
    Helmet = 0,
    Armor = 1,
    Weapon = 2,
    Shoes = 3,
}

namespace Zorvan;

/// <summary>The slots that equipment goes in.</summary>
public enum EquipmentType
{
    Helmet,
    Armor,
    Weapon,
    Pet,
}

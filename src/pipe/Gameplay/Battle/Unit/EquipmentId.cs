namespace Zorvan;

/// <summary>What a troop can carry, wear or ride.</summary>
public enum EquipmentId
{
    None = 0,
    Sword = 1,
    Helmet = 2,
    Bow = 4,
    Shield = 7,
    ManDefault = 8,
    Horse = 9,
    RamDefault = 10,
    Canon = 11,
    CanonStack = 12,
    RockThrowerStack = 13,
}

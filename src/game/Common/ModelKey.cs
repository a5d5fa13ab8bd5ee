namespace Vo;

/// <summary>The sections of the save, each named as its document.</summary>
public enum ModelKey
{
    None = 0,
    Profile = 1,
    Tutorial = 2,
    Talent = 3,
    EquipInven = 4,
    Equipment = 5,
    Energy = 6,
}

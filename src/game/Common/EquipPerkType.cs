namespace Vo;

/// <summary>The bonuses that a piece of equipment can gain with its rarity.</summary>
public enum EquipPerkType
{
    AtkRate = 0,
    CritRate = 1,
    CritDmg = 2,
    AtkSpd = 3,
    AtkRange = 4,
    ProjectileCount = 5,
    HpRate = 6,
}

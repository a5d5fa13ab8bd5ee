namespace Vo;

/// <summary>The run bonus that a talent gives.</summary>
public enum TalentType
{
    TrainHP = 0,
    WagonDMG = 1,
    MagnetRange = 2,
    OilBonus = 3,
    HealPotion = 4,
    RestoreHPLevelUp = 5,
    StartedPerk = 6,
    HeroSpeed = 7,
    ExpFactor = 8,
    GoldFactor = 9,
}

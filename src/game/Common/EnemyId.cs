namespace Vo;

/// <summary>The enemies, each named as its template.</summary>
public enum EnemyId
{
    None = 0,
    Melee = 1,
    SpiderBoss = 2,
    SpiderEgg = 4,
    Fast = 5,
    Bomb = 6,
    Range = 7,
    BuffaloBoss = 8,
    TrainBoss = 9,
    MeleeElite = 10,
    RangeElite = 11,
    BossCarGatlingGun = 12,
    BossCarCannon = 13,
    BossCarSummon = 14,
}

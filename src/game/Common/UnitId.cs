namespace Vo;

/// <summary>The units that are not enemies, each named as its template.</summary>
public enum UnitId
{
    None = 0,
    Train = 1,
    CarGatlingGun = 2,
    CarCannon = 3,
    CarFlameThrower = 4,
    CarTesla = 5,
    Hero = 6,
    Zombie1 = 7,
    Rock = 8,
    Mine = 9,
    Tower1 = 10,
    Tower2 = 11,
    Tower3 = 12,
    EscortAircraft = 13,
    TreasureChest = 14,
    HealingCar = 15,
    PathExpChest = 100,
    PathGoldChest = 101,
    PathRogueliteChest = 102,
    EndStageChest = 103,
}

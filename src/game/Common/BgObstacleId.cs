namespace Vo;

/// <summary>The scenery scattered over a room, each named as its sprite.</summary>
public enum BgObstacleId
{
    None = 0,
    BgObstacle_1 = 1,
    BgObstacle_2 = 2,
    BgObstacle_3 = 3,
    BgObstacle_4 = 4,
    BgObstacle_5 = 5,
    BgObstacle_6 = 6,
}

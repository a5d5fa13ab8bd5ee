namespace Vo;

/// <summary>The ground tiles, each named as its sprite.</summary>
public enum BgGroundId
{
    None = 0,
    BgGround_1 = 1,
    BgGround_2 = 2,
    BgGround_3 = 3,
    BgGround_4 = 4,
}

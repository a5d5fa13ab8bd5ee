namespace Vo;

/// <summary>The mountains that line a room, each named as its sprite.</summary>
public enum BgMountainId
{
    None = 0,
    BgMountain_1 = 1,
    BgMountain_2 = 2,
    BgMountain_3 = 3,
    BgMountain_4 = 4,
    BgMountain_5 = 5,
    BgMountain_6 = 6,
}

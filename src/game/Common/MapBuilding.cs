namespace Vo;

/// <summary>The buildings beside the rail, each named as its template.</summary>
public enum MapBuilding
{
    None = 0,
    Gate = 1,
    Station = 2,
    NPCBlue = 3,
    NPCRed = 4,
    LastStation = 5,
}

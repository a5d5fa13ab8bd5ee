namespace Vo;

/// <summary>The unit groups that radars and controllers look for.</summary>
public enum UnitGroupId
{
    None = 0,
    Hero = 1,
    Train = 2,
    Obstacle = 3,
}

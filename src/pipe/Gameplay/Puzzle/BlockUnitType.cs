namespace Zorvan;

/// <summary>The kinds of block, named as their templates are.</summary>
public enum BlockUnitType
{
    None,
    PipeStraightPlus,
    PipeStraightX,
    PipeCornerPlus,
    PipeCornerX,
    Spawner,
    PipeStraightWeapon,
    Rock,
    PipeCornerWeapon,
}

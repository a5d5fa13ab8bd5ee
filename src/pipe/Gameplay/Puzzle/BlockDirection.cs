namespace Zorvan;

/// <summary>A side of a cell, or the way a block faces. Each value is a quarter turn counter-clockwise from the last.</summary>
public enum BlockDirection
{
    Left,
    Down,
    Right,
    Up,
}

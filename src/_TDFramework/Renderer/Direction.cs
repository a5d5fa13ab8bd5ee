namespace TD;

/// <summary>The way that a view faces: right at an x scale of 1, left at -1.</summary>
public enum Direction
{
    Left,
    Right,
}

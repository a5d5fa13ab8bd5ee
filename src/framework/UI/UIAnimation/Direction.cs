namespace Orvel.UI.Animation;

/// <summary>Where a show enters from, or a hide leaves to.</summary>
public enum Direction
{
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
    CustomPosition,
}

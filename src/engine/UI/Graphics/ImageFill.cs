namespace Cinderline.Engine;

/// <summary>Where a partly filled image starts to show.</summary>
public enum ImageFill
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like the hand of a clock, from the top.</summary>
    Clockwise,
    CounterClockwise,
}

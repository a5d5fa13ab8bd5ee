namespace Cinderline.Engine;

/// <summary>The coarse order of drawing, from back to front. Sorting orders only count within one layer.</summary>
public enum SortingLayer
{
    Background,
    Ground,
    Shadows,
    Default,
    Effects,
    Foreground,
    UI,
}

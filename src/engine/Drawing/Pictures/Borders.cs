namespace Cinderline.Engine;

/// <summary>The edges of a nine-slice sprite that do not stretch, in its pixels.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);

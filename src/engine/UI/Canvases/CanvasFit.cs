namespace Cinderline.Engine;

/// <summary>Which measure of the reference resolution a scaled canvas keeps on a screen of another shape.</summary>
public enum CanvasFit
{
    /// <summary>The whole reference area stays in view, and the canvas grows along the side that has room.</summary>
    Whole,
    Width,
    Height,
}

namespace Cinderline.Engine;

/// <summary>A component whose content has a size of its own, which <see cref="FitToContent"/> can give to its rectangle.</summary>
internal interface IMeasured
{
    /// <summary>Widths are settled first, so a height may depend on the rectangle's present width.</summary>
    float Measure(Axis axis);
}

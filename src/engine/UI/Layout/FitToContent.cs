namespace Cinderline.Engine;

/// <summary>Sizes its rectangle to the text or the layout group on the same object.</summary>
public sealed class FitToContent : Component
{
    [Field] public bool Width { get; set; }

    [Field] public bool Height { get; set; }

    /// <summary>The length that the rectangle is to have, or null when this axis is left alone.</summary>
    internal float? LengthAlong(Axis axis) =>
        (axis == Axis.Horizontal ? Width : Height) ? this.FindLive<IMeasured>()?.Measure(axis) : null;

    internal void Apply(Axis axis)
    {
        if (Transform is RectTransform rect && LengthAlong(axis) is { } length)
        {
            rect.Size = rect.Size.With(axis, length);
        }
    }
}

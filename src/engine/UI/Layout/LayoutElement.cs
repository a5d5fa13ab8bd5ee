namespace Cinderline.Engine;

/// <summary>Tells the layout group of the parent how to treat this child.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Leaves the child where it is, as for a background.</summary>
    [Field] public bool Ignored { get; set; }

    /// <summary>The width to give the child in place of its own.</summary>
    [Field] public float? Width { get; set; }

    [Field] public float? Height { get; set; }

    /// <summary>The child's weight when a row or column shares out its spare room.</summary>
    [Field] public float Grow { get; set; }

    internal float? LengthAlong(Axis axis) => axis == Axis.Horizontal ? Width : Height;
}

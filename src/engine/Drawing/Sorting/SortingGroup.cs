namespace Cinderline.Engine;

/// <summary>Sorts the renderers on and below its object as one: nothing from outside is drawn between them. Groups may nest.</summary>
public sealed class SortingGroup : Component
{
    [Field] public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    [Field] public int SortingOrder { get; set; }

    /// <summary>Where the group last stood in a <see cref="DrawOrder"/>.</summary>
    internal int Entry { get; set; }

    protected override void OnEnable() => Transform.SortingGroup = this;

    protected override void OnDisable() => Transform.SortingGroup = null;
}

namespace TD;

/// <summary>Sorts a single renderer by its height.</summary>
public class IsoSorting : IsoSorter
{
    /// <summary>The object's own, unless set.</summary>
    [Field] private Renderer? _renderer;

    protected override void SetOrder(int order) => (_renderer ??= this.Require<Renderer>()).SortingOrder = order;
}

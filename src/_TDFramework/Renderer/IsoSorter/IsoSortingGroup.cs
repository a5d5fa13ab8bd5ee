namespace TD;

/// <summary>Sorts a whole group by its height.</summary>
public class IsoSortingGroup : IsoSorter
{
    /// <summary>The object's own, unless set.</summary>
    [Field] private SortingGroup? _sortingGroup;

    protected override void SetOrder(int order) => (_sortingGroup ??= this.Require<SortingGroup>()).SortingOrder = order;
}

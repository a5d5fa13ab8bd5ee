namespace Zorvan;

/// <summary>Draws lower units in front of higher ones. It looks only now and then, since a crowd moves mostly sideways.</summary>
public sealed class ZorvanIsoSortingGroup : Component
{
    private const float OrdersPerUnit = 100f;

    [Field] private SortingGroup? _sortingGroup;
    [Field] private float _updateInterval = 2f;

    protected override void OnEnable() => StartRoutine(Refresh(_sortingGroup ??= this.Require<SortingGroup>()));

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Refresh(SortingGroup group)
    {
        while (true)
        {
            group.SortingOrder = -(int)(Transform.Position.Y * OrdersPerUnit);
            yield return Wait.Seconds(_updateInterval);
        }
    }
}

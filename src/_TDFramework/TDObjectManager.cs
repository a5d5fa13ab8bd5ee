namespace TD;

/// <summary>Drives a battle: it steps every combat object once a frame, pools them by id, and knows which units are playing.</summary>
public sealed partial class TDObjectManager : ManualSingletonMono<TDObjectManager>
{
    private readonly TickList _ticked = new();

    /// <summary>While true, no object is stepped. The last writer wins.</summary>
    public bool IsPause { get; set; }

    /// <summary>How many objects are being stepped.</summary>
    public int ObjectCount => _ticked.Count;

    internal UnitIndex Teams { get; } = new();

    internal UnitIndex Groups { get; } = new();

    internal UnitIndex Ids { get; } = new();

    /// <summary>An object added during a step is first stepped in the next frame.</summary>
    public void AddObject(TDObject obj) => _ticked.Add(obj);

    public void RemoveObject(TDObject obj) => _ticked.Remove(obj);

    public void AddUnitToFilter(Unit unit)
    {
        Teams.Add(unit.TeamId, unit);
        Groups.Add(unit.UnitGroup, unit);
        Ids.Add(unit.ID, unit);
        unit.TimesIndexed++;
    }

    public void RemoveUnitFromFilter(Unit unit)
    {
        if (unit.TimesIndexed == 0)
        {
            return;
        }

        Teams.Remove(unit.TeamId, unit);
        Groups.Remove(unit.UnitGroup, unit);
        Ids.Remove(unit.ID, unit);
        unit.TimesIndexed--;
    }

    /// <summary>Like the two below, this is the live list: it changes as units play and die.</summary>
    public IReadOnlyList<Unit> GetUnitsByTeam(string teamId) => Teams.Find(teamId) ?? [];

    public IReadOnlyList<Unit> GetUnitsByUnitGroup(string groupId) => Groups.Find(groupId) ?? [];

    public IReadOnlyList<Unit> GetUnitsById(string unitId) => Ids.Find(unitId) ?? [];

    protected override void OnUpdate()
    {
        if (!IsPause)
        {
            _ticked.Step(Time.Delta);
        }
    }
}

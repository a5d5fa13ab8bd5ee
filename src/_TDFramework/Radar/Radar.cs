namespace TD;

/// <summary>Keeps the list of the units in range that its owner may attack. Subclasses differ in how they learn of them.</summary>
public class Radar : Component
{
    /// <summary>Every range that is set is changed by up to this much, so that units of one kind do not all stop in a line.</summary>
    [Field] private float _rangeSalt;

    // A unit that any one of the three filters names is a target.
    [Field] public List<string> LstTargetTeam { get; set; } = [];
    [Field] public List<string> LstTargetGroup { get; set; } = [];
    [Field] public List<string> LstTargetId { get; set; } = [];

    [Field] public float Range { get; private set; } = 1f;

    [Field] public RadarRenderer? RadarRenderer { get; private set; }

    /// <summary>Nearest first, as of the moment when each was added. To hit them, walk a <see cref="Snapshot"/>.</summary>
    public List<Unit> LstTarget { get; } = [];

    public Unit? FirstTarget => LstTarget.Count > 0 ? LstTarget[0] : null;

    public Action<Unit>? OnTargetEnter { get; set; }

    public Action<Unit>? OnTargetExit { get; set; }

    /// <summary>Aims the radar at what another one aims at. The lists are shared, not copied.</summary>
    public void Setup(List<string> teams, List<string> groups)
    {
        LstTargetTeam = teams;
        LstTargetGroup = groups;
    }

    public virtual void SetRange(float range)
    {
        Range = _rangeSalt > 0f ? range + Chance.Between(-_rangeSalt, _rangeSalt) : range;
        RadarRenderer?.SetRange(Range);
    }

    /// <summary>Brings the list up to date, in a radar that does not do so by itself.</summary>
    public virtual void Scan()
    {
    }

    public bool IsTarget(Unit unit) =>
        LstTargetTeam.Contains(unit.TeamId) || LstTargetGroup.Contains(unit.UnitGroup) || LstTargetId.Contains(unit.ID);

    public void AddTarget(Unit unit)
    {
        var center = Transform.Position.XY;
        var distance = Vector2.DistanceSquared(center, unit.Transform.Position.XY);
        var place = 0;
        while (place < LstTarget.Count && Vector2.DistanceSquared(center, LstTarget[place].Transform.Position.XY) <= distance)
        {
            place++;
        }

        LstTarget.Insert(place, unit);
        OnTargetEnter?.Invoke(unit);
    }

    /// <summary>The first <paramref name="limit"/> targets as they are now, or all of them for 0 or less.</summary>
    public TargetSnapshot Snapshot(int limit = 0) => new(LstTarget, limit);

    protected override void OnDisable() => LstTarget.Clear();

    private protected void BeginContact(Component other)
    {
        if (other.Find<UnitCollider>()?.Unit is { Invisible: false, IsInPlay: true } unit && IsTarget(unit))
        {
            AddTarget(unit);
        }
    }

    private protected void EndContact(Component other)
    {
        if (other.Find<UnitCollider>()?.Unit is { } unit)
        {
            LstTarget.Remove(unit);
            OnTargetExit?.Invoke(unit);
        }
    }
}

namespace TD;

/// <summary>A radar that looks through the manager's lists of playing units. Its targets need no collider.</summary>
public class RadarScanner : Radar
{
    /// <summary>For weapons, which would otherwise go on firing at a locked chest while enemies close in.</summary>
    [Field] private bool _skipsInvulnerable;

    private Routine? _loop;

    /// <summary>Seconds between scans. With 0 or less only the owner scans, and each scan starts afresh.</summary>
    [Field] public float TimeScan { get; private set; } = 0.5f;

    public override void Scan()
    {
        if (TimeScan <= 0f)
        {
            LstTarget.Clear();
        }

        var center = Transform.Position.XY;
        for (var i = LstTarget.Count - 1; i >= 0; i--)
        {
            if (!Sees(LstTarget[i], center))
            {
                LstTarget.RemoveAt(i);
            }
        }

        if (TDObjectManager.Instance is not { } manager)
        {
            return;
        }

        var wasLive = IsLive;
        Offer(manager.Teams, LstTargetTeam, center);
        Offer(manager.Groups, LstTargetGroup, center);
        Offer(manager.Ids, LstTargetId, center);
        if (wasLive && !IsLive)
        {
            // A hit on entry has sent the owner back to its pool.
            LstTarget.Clear();
        }
    }

    protected override void OnEnable()
    {
        if (TimeScan > 0f)
        {
            _loop = StartRoutine(ScanForever());
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _loop?.Stop();
        _loop = null;
    }

    private IEnumerator<Wait> ScanForever()
    {
        while (true)
        {
            yield return Wait.Seconds(TimeScan);
            Scan();
        }
    }

    private void Offer(UnitIndex index, List<string> keys, Vector2 center)
    {
        for (var k = 0; k < keys.Count; k++)
        {
            if (index.Find(keys[k]) is not { } units)
            {
                continue;
            }

            // A listener may kill any number of units, which then leave this very list.
            for (var i = units.Count - 1; i >= 0; i = Math.Min(i, units.Count) - 1)
            {
                if (Sees(units[i], center) && !LstTarget.Contains(units[i]))
                {
                    AddTarget(units[i]);
                }
            }
        }
    }

    private bool Sees(Unit unit, Vector2 center) =>
        unit.SceneObject.IsActiveInScene
        && !unit.Invisible
        && !(_skipsInvulnerable && unit.Invulnerable)
        && Vector2.Distance(center, unit.GetPosition()) <= Range
        && unit.IsAlive();
}

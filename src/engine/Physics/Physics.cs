namespace Cinderline.Engine;

/// <summary>Finds colliders by point and area, where they stand at the time of asking, and reports their contacts.</summary>
public static class Physics
{
    private static readonly List<Collider> Colliders = [];
    private static readonly List<Collider> Near = [];
    private static readonly List<Change> Changes = [];
    private static readonly ColliderGrid Grid = new();
    private static long _lastMark;

    static Physics() => Statics.ResetWith(Colliders.Clear);

    /// <summary>Fills the list with the colliders that contain a point, in the order they were enabled.</summary>
    public static void FindAt(Vector2 point, LayerMask layers, List<Collider> into) =>
        FindTouching(ColliderShape.Circle(point, 0f), layers, into);

    /// <summary>Fills the list with the colliders that touch an upright area, in the order they were enabled.</summary>
    public static void FindIn(in Rect area, LayerMask layers, List<Collider> into) =>
        FindTouching(ColliderShape.Box(area.Center, Vector2.UnitX, area.Size), layers, into);

    internal static void Add(Collider collider) => Colliders.Add(collider);

    internal static void Remove(Collider collider)
    {
        // From the back: what comes and goes often was added last.
        if (Colliders.LastIndexOf(collider) is var index and >= 0)
        {
            Colliders.RemoveAt(index);
        }

        // One collider left over from the last search would keep its whole scene in memory.
        if (Colliders.Count == 0)
        {
            Grid.Rebuild(Colliders);
            Near.Clear();
        }
    }

    /// <summary>Finds every change of contact first and reports them after, so listeners may do anything to any collider.</summary>
    internal static void Step()
    {
        var isGridReady = false;
        foreach (var collider in Colliders)
        {
            if (!collider.HasListener)
            {
                continue;
            }

            if (!isGridReady)
            {
                Grid.Rebuild(Colliders);
                isGridReady = true;
            }

            FindChanges(collider);
        }

        foreach (var change in Changes)
        {
            change.Report();
        }

        Changes.Clear();
    }

    private static void FindTouching(in ColliderShape shape, LayerMask layers, List<Collider> into)
    {
        into.Clear();
        Grid.Rebuild(Colliders);
        Grid.FindNear(shape.Bounds, Near);
        foreach (var collider in Near)
        {
            if (layers.Contains(collider.SceneObject.Layer) && shape.Overlaps(collider.Shape))
            {
                into.Add(collider);
            }
        }
    }

    private static void FindChanges(Collider sensor)
    {
        var area = sensor.Sense();
        var stillTouching = ++_lastMark;
        foreach (var contact in sensor.Contacts)
        {
            if (Touches(sensor, area, contact))
            {
                contact.Mark = stillTouching;
            }
            else
            {
                Changes.Add(new Change(sensor, contact, entered: false));
            }
        }

        Grid.FindNear(area.Bounds, Near);
        foreach (var other in Near)
        {
            if (other.Mark != stillTouching && Touches(sensor, area, other))
            {
                Changes.Add(new Change(sensor, other, entered: true));
            }
        }
    }

    private static bool Touches(Collider sensor, in ColliderShape area, Collider other) =>
        other.SceneObject != sensor.SceneObject
        && sensor.Notices.Contains(other.SceneObject.Layer)
        && area.Overlaps(other.Shape);

    /// <summary>A contact that began or ended and is yet to be reported.</summary>
    private readonly struct Change(Collider sensor, Collider other, bool entered)
    {
        private readonly int _sensorLife = sensor.Life;
        private readonly int _otherLife = other.Life;

        public void Report()
        {
            if (!entered)
            {
                sensor.EndContact(other);
            }
            else if (sensor.IsLive && other.IsLive && sensor.Life == _sensorLife && other.Life == _otherLife)
            {
                sensor.BeginContact(other);
            }
        }
    }
}

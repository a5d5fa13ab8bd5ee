namespace Cinderline.Engine;

/// <summary>
/// An area that point and area tests find, and whose contacts its object's trigger listeners hear of. It pushes nothing.
/// </summary>
public abstract class Collider : Component, IGuideSource
{
    private int _componentsSeen;
    private bool _hasListener;

    private protected Collider()
    {
    }

    /// <summary>The area's centre in the object's own space.</summary>
    [Field] public Vector2 Offset { get; set; }

    /// <summary>The layers whose colliders this one notices.</summary>
    [Field] public LayerMask Notices { get; set; } = LayerMask.All;

    /// <summary>The upright box around the area, in the world.</summary>
    public Rect Bounds => Measure().Bounds;

    /// <summary>
    /// The colliders that touched this one at the last physics step, also while no listener heard of them: one that is
    /// enabled later finds here what it has missed.
    /// </summary>
    public IReadOnlyList<Collider> Touching => Contacts;

    /// <summary>The area as the grid last saw it.</summary>
    internal ColliderShape Shape { get; set; }

    /// <summary>The colliders that this one has reported as entered.</summary>
    internal List<Collider> Contacts { get; } = [];

    /// <summary>The colliders that have reported this one as entered.</summary>
    internal List<Collider> Watchers { get; } = [];

    /// <summary>Counts enablings, so that a contact found before a trip through a pool is not reported after it.</summary>
    internal int Life { get; private set; }

    /// <summary>Scratch space in which a search marks what it has met.</summary>
    internal long Mark { get; set; }

    internal bool HasListener
    {
        get
        {
            if (_componentsSeen != SceneObject.ComponentList.Count)
            {
                _componentsSeen = SceneObject.ComponentList.Count;
                _hasListener = this.Find<ITriggerListener>() is not null;
            }

            return _hasListener;
        }
    }

    /// <summary>Whether a point of the world lies in the area. A disabled collider contains nothing.</summary>
    public bool Contains(Vector2 point) => IsLive && Measure().Contains(point);

    public abstract void DrawGuides(Guides guides);

    protected override void OnEnable()
    {
        Life++;
        Physics.Add(this);
    }

    protected override void OnDisable()
    {
        Physics.Remove(this);
        while (!IsLive && Watchers.Count > 0)
        {
            Watchers[^1].EndContact(this);
        }

        while (!IsLive && Contacts.Count > 0)
        {
            EndContact(Contacts[^1]);
        }
    }

    /// <summary>The area as the transform places it now.</summary>
    internal abstract ColliderShape Measure();

    /// <summary>The area in which this physics step looks for the collider's contacts. Called once a step.</summary>
    internal virtual ColliderShape Sense() => Shape;

    internal void BeginContact(Collider other)
    {
        Contacts.Add(other);
        other.Watchers.Add(this);
        Tell(other, entered: true);
    }

    internal void EndContact(Collider other)
    {
        if (Contacts.Remove(other))
        {
            other.Watchers.Remove(this);
            Tell(other, entered: false);
        }
    }

    private void Tell(Collider other, bool entered)
    {
        if (entered)
        {
            Listeners.Tell<ITriggerListener, Collider>(SceneObject, other, static (listener, touched) => listener.OnTriggerEnter(touched));
        }
        else
        {
            Listeners.Tell<ITriggerListener, Collider>(SceneObject, other, static (listener, touched) => listener.OnTriggerExit(touched));
        }
    }
}

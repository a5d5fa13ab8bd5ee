namespace TD;

/// <summary>
/// A circle whose contacts the <see cref="SpatialGridCollision"/> reports, if that exists when the circle is enabled.
/// </summary>
public class WyCircle2DObject : Component, IGuideSource
{
    private readonly HashSet<WyCircle2DObject> _previousCollisions = [];

    [Field] private float _radius = 1f;
    [Field] private LayerMask _collisionMask = LayerMask.All;

    public event Action<WyCircle2DObject>? OnColliderEnter;

    public event Action<WyCircle2DObject>? OnColliderStay;

    public event Action<WyCircle2DObject>? OnColliderExit;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Radius
    {
        get => _radius;
        set => _radius = value;
    }

    /// <summary>The layers whose circles this one hears about.</summary>
    public LayerMask CollisionMask => _collisionMask;

    public Vector2 Position => Transform.Position.XY;

    public void DrawGuides(Guides guides) => guides.Circle(Position, _radius, Color.Green);

    /// <summary>Makes the next pass report whatever the circle touches as entering.</summary>
    internal void ForgetContacts() => _previousCollisions.Clear();

    /// <summary>Raises the events that lead from the contacts of the last pass to these.</summary>
    internal void Report(HashSet<WyCircle2DObject> contacts)
    {
        if (contacts.Count == 0 && _previousCollisions.Count == 0)
        {
            return;
        }

        foreach (var other in contacts)
        {
            Raise(_previousCollisions.Contains(other) ? OnColliderStay : OnColliderEnter, other);
        }

        foreach (var other in _previousCollisions)
        {
            if (!contacts.Contains(other))
            {
                Raise(OnColliderExit, other);
            }
        }

        _previousCollisions.Clear();
        foreach (var other in contacts)
        {
            _previousCollisions.Add(other);
        }
    }

    protected override void OnEnable() => SpatialGridCollision.Instance?.RegisterObject(this);

    protected override void OnDisable() => SpatialGridCollision.Instance?.UnregisterObject(this);

    private static void Raise(Action<WyCircle2DObject>? listeners, WyCircle2DObject other)
    {
        try
        {
            listeners?.Invoke(other);
        }
        catch (Exception exception)
        {
            // It would otherwise end the pass loop, and with it every contact in the scene.
            Log.Exception(exception);
        }
    }
}

namespace TD;

/// <summary>A radar fed by a circle of the <see cref="SpatialGridCollision"/>.</summary>
public class RadarSpatialGrid : Radar
{
    [Field] private WyCircle2DObject _circle = null!;

    public override void SetRange(float range)
    {
        base.SetRange(range);
        _circle.Radius = Range;
    }

    protected override void OnCreate()
    {
        _circle.OnColliderEnter += OnCircleEnter;
        _circle.OnColliderExit += OnCircleExit;
    }

    // The list starts empty, so whatever the circle touched when it was last in use has to be reported again.
    protected override void OnEnable() => _circle.ForgetContacts();

    // A pass goes on reporting to a circle that one of its own contacts has just disabled.
    private void OnCircleEnter(WyCircle2DObject other)
    {
        if (IsLive)
        {
            BeginContact(other);
        }
    }

    private void OnCircleExit(WyCircle2DObject other)
    {
        if (IsLive)
        {
            EndContact(other);
        }
    }
}

namespace Cinderline.Engine;

/// <summary>Walks its object to a destination, around the colliders that stood in the way when the destination was set.</summary>
public sealed class PathAgent : Component
{
    /// <summary>The corners still ahead, the next one last.</summary>
    private readonly List<Vector2> _corners = [];

    /// <summary>World units a second.</summary>
    [Field] public float Speed { get; set; } = 3.5f;

    /// <summary>The distance kept from obstacles.</summary>
    [Field] public float Radius { get; set; } = 0.5f;

    [Field] public LayerMask Obstacles { get; set; } = LayerMask.Of(Layer.Obstacle);

    /// <summary>Holds the agent where it is; it keeps its path.</summary>
    public bool IsStopped { get; set; }

    public bool HasPath => _corners.Count > 0;

    /// <summary>How the agent moved in the last frame; zero when it stood.</summary>
    public Vector2 Velocity { get; private set; }

    public void SetDestination(Vector2 destination) => PathPlanner.Plan(this, destination, _corners);

    public void ClearPath() => _corners.Clear();

    protected override void OnUpdate()
    {
        Velocity = Vector2.Zero;
        if (IsStopped || !HasPath || Time.Delta <= 0f)
        {
            return;
        }

        var start = Transform.Position;
        var position = start.XY;
        var stride = Speed * Time.Delta;
        while (HasPath && stride > 0f)
        {
            var distance = Vector2.Distance(position, _corners[^1]);
            position = position.MovedTowards(_corners[^1], stride);
            stride -= distance;
            if (stride >= 0f)
            {
                _corners.RemoveAt(_corners.Count - 1);
            }
        }

        Velocity = (position - start.XY) / Time.Delta;
        Transform.Position = position.WithZ(start.Z);
    }

    protected override void OnDisable()
    {
        ClearPath();
        Velocity = Vector2.Zero;
    }
}

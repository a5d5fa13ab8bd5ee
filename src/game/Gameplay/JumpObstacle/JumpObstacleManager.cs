/// <summary>Lists the jumpable obstacles that are enabled, in the order in which they came.</summary>
public sealed class JumpObstacleManager : Component
{
    private static JumpObstacleManager? _instance;

    private readonly List<JumpObstacle> _list = new(capacity: 64);
    /// <summary>
    /// Holds the same obstacles as the list: the set answers whether one is registered without a
    /// scan, the list keeps the order.
    /// </summary>
    private readonly HashSet<JumpObstacle> _set = [];

    [Field] private bool _dontDestroyOnLoad = true;
    [Field] private bool _rescanOnCreate = true;
    [Field] private int _initialCapacity = 32;

    private IReadOnlyList<JumpObstacle>? _readonly;

    static JumpObstacleManager() => Statics.ResetWith(() => _instance = null);

    /// <summary>
    /// A destroyed manager reads as null, which lets the next enabled obstacle create a new one.
    /// </summary>
    public static JumpObstacleManager? Instance => _instance.Exists() ? _instance : null;

    /// <summary>
    /// A cached view of the live list, not a snapshot, so registering or unregistering during a
    /// foreach over it breaks the loop.
    /// </summary>
    public IReadOnlyList<JumpObstacle> Obstacles => _readonly ??= _list.AsReadOnly();

    public IReadOnlyList<JumpObstacle> GetAll() => Obstacles;

    public bool Register(JumpObstacle? o)
    {
        if (!o.Exists() || !_set.Add(o))
        {
            return false;
        }

        _list.Add(o);
        return true;
    }

    /// <summary>
    /// Tests only for null, so an obstacle already destroyed can still be taken out.
    /// </summary>
    public bool Unregister(JumpObstacle? o) => o is not null && _set.Remove(o) && _list.Remove(o);

    public List<JumpObstacle> GetNearby(Vector2 worldPos, float maxDistance, List<JumpObstacle>? buffer = null)
    {
        buffer ??= [];
        buffer.Clear();
        foreach (var obstacle in _list)
        {
            // Measured to the obstacle's position, regardless of its extents; one at exactly
            // maxDistance is included.
            if (obstacle.Exists() && Vector2.Distance(obstacle.Transform.Position.XY, worldPos) <= maxDistance)
            {
                buffer.Add(obstacle);
            }
        }

        return buffer;
    }

    public void RescanScene()
    {
        _list.Clear();
        _set.Clear();
        foreach (var obstacle in Scenes.FindAll<JumpObstacle>().Where(obstacle => obstacle.Enabled))
        {
            Register(obstacle);
        }
    }

    public void ClearNulls()
    {
        _list.RemoveAll(static obstacle => !obstacle.Exists());
        _set.RemoveWhere(static obstacle => !obstacle.Exists());
    }

    protected override void OnCreate()
    {
        // A second manager destroys its own object and leaves the first in place.
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        _instance = this;
        if (_dontDestroyOnLoad)
        {
            SceneObject.KeepAcrossScenes();
        }

        _list.EnsureCapacity(_initialCapacity);
        if (_rescanOnCreate)
        {
            // An obstacle that creates the manager while being enabled may be found here first;
            // its own Register call then returns false, and it is listed once.
            RescanScene();
        }
    }
}

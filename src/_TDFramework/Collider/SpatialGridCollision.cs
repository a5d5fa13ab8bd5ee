/*
 * Runs a routine that, once the grid is laid, repeats a pass at each interval: it files the
 * registered circles under the cells they overlap, tests pairs within a cell and between
 * neighbours, then hands each circle its set of contacts. Circles register and unregister
 * themselves through the static instance. Nothing is detected before InitGrid has run. The contact
 * sets are pooled and refilled from pass to pass, so a receiver must copy what it wants to keep.
 */
using System.Runtime.InteropServices;

namespace TD;

/// <summary>Finds the contacts between circles by sorting them into the cells of a grid. Outside the grid nothing touches.</summary>
public class SpatialGridCollision : Component, IGuideSource
{
    /// <summary>Each cell starts with room for this many circles, so that walking onto new ground allocates nothing.</summary>
    private const int UsualCrowd = 4;

    /// <summary>
    /// Half of the eight neighbours is enough, because the other four reach this cell on their own
    /// turn: cells (1, 3) and (2, 3) are paired from (1, 3) by the offset (1, 0).
    /// </summary>
    private static readonly Int2[] _neighborOffsets = [new(1, 0), new(0, 1), new(1, 1), new(1, -1)];

    private readonly HashSet<WyCircle2DObject> _objects = [];
    /// <summary>
    /// For each circle, the others that its mask lets it hear about. A circle without contacts has
    /// no entry.
    /// </summary>
    private readonly Dictionary<WyCircle2DObject, HashSet<WyCircle2DObject>> _collisionMap = [];
    private readonly Stack<HashSet<WyCircle2DObject>> _hashSetPool = [];
    /// <summary>
    /// Shared by every circle that touches nothing, so it must stay empty.
    /// </summary>
    private readonly HashSet<WyCircle2DObject> _noContacts = [];

    /// <summary>The circles of the present pass, so that listeners may enable and disable any.</summary>
    private readonly List<WyCircle2DObject> _inPass = [];

    [Field] private Vector2 _gridCellSize = Vector2.One;
    [Field] private Transform _worldMin = null!;
    [Field] private Transform _worldMax = null!;
    [Field] private float _interval = 0.01f;
    [Field] private bool _initOnAwake;

    private List<Disc>[,] _grid = new List<Disc>[0, 0];
    private int _gridWidth;
    private int _gridHeight;
    private bool _isInit;

    static SpatialGridCollision() => Statics.ResetWith(() => Instance = null);

    public static SpatialGridCollision? Instance { get; private set; }

    public Transform WorldMin
    {
        get => _worldMin;
        set => _worldMin = value;
    }

    public Transform WorldMax
    {
        get => _worldMax;
        set => _worldMax = value;
    }

    public void RegisterObject(WyCircle2DObject circle) => _objects.Add(circle);

    public void UnregisterObject(WyCircle2DObject circle) => _objects.Remove(circle);

    /// <summary>Sizes the grid to where its corners are now; without <paramref name="force"/>, only the first time.</summary>
    public void InitGrid(bool force)
    {
        if (_isInit && !force)
        {
            return;
        }

        var cells = (_worldMax.Position.XY - _worldMin.Position.XY) / _gridCellSize;
        // Rounding up covers the whole area: a width of 10.5 with cells of 1 gives 11 columns.
        // Corners in the wrong order give 0 rather than a negative size.
        _gridWidth = Math.Max(0, (int)MathF.Ceiling(cells.X));
        _gridHeight = Math.Max(0, (int)MathF.Ceiling(cells.Y));
        _grid = new List<Disc>[_gridWidth, _gridHeight];
        for (var x = 0; x < _gridWidth; x++)
        {
            for (var y = 0; y < _gridHeight; y++)
            {
                _grid[x, y] = new List<Disc>(UsualCrowd);
            }
        }

        _isInit = true;
    }

    /// <summary>The cell of a point, which may lie outside the grid.</summary>
    public Int2 WorldToGridIndex(float x, float y)
    {
        // The corner is read afresh, while the number of cells dates from InitGrid, so moving the
        // corners calls for a forced InitGrid. Floor sends -0.5 to -1, where a plain cast would
        // put it in cell 0.
        var cell = (new Vector2(x, y) - _worldMin.Position.XY) / _gridCellSize;
        return new Int2((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    public void DrawGuides(Guides guides)
    {
        var min = _worldMin.Position.XY;
        var max = min + new Vector2(_gridWidth, _gridHeight) * _gridCellSize;
        for (var column = 0; column <= _gridWidth; column++)
        {
            var x = min.X + column * _gridCellSize.X;
            guides.Line(new Vector2(x, min.Y), new Vector2(x, max.Y), Color.Gray);
        }

        for (var row = 0; row <= _gridHeight; row++)
        {
            var y = min.Y + row * _gridCellSize.Y;
            guides.Line(new Vector2(min.X, y), new Vector2(max.X, y), Color.Gray);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        if (_initOnAwake)
        {
            InitGrid(force: true);
        }

        StartRoutine(PassForever());
    }

    protected override void OnDestroy()
    {
        // A later instance may have taken the place, and must keep it.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private IEnumerator<Wait> PassForever()
    {
        while (true)
        {
            if (_isInit)
            {
                // The order matters: detection reads only the copies made while filling, and
                // listeners run last, when changes to circles can no longer disturb the pairs.
                FillCells();
                Detect();
                Report();
            }

            yield return Wait.Seconds(_interval);
        }
    }

    private void FillCells()
    {
        foreach (var cell in _grid)
        {
            cell.Clear();
        }

        _inPass.Clear();
        foreach (var circle in _objects)
        {
            if (circle.Exists())
            {
                _inPass.Add(circle);
                AddToCells(new Disc(circle));
            }
        }
    }

    private void AddToCells(in Disc disc)
    {
        var low = disc.Center - new Vector2(disc.Radius);
        var high = disc.Center + new Vector2(disc.Radius);
        if (low.X > _worldMax.Position.X || low.Y > _worldMax.Position.Y)
        {
            // The last cells may reach past the corner.
            return;
        }

        // With the low corner at the origin and cells of 1, a circle at (2.5, 0.5) of radius 0.6
        // spans columns 1 to 3 and rows -1 to 1; clamping leaves rows 0 and 1, so it is filed
        // under six cells.
        var first = WorldToGridIndex(low.X, low.Y);
        var last = WorldToGridIndex(high.X, high.Y);
        for (var x = Math.Max(first.X, 0); x <= Math.Min(last.X, _gridWidth - 1); x++)
        {
            for (var y = Math.Max(first.Y, 0); y <= Math.Min(last.Y, _gridHeight - 1); y++)
            {
                _grid[x, y].Add(disc);
            }
        }
    }

    private void Detect()
    {
        // The last pass's sets are emptied and go back to the pool before the map lets go of them.
        foreach (var contacts in _collisionMap.Values)
        {
            contacts.Clear();
            _hashSetPool.Push(contacts);
        }

        _collisionMap.Clear();
        for (var x = 0; x < _gridWidth; x++)
        {
            for (var y = 0; y < _gridHeight; y++)
            {
                if (_grid[x, y].Count > 0)
                {
                    DetectAround(x, y);
                }
            }
        }
    }

    private void DetectAround(int x, int y)
    {
        // The span looks straight into the list's storage, so no cell may gain or lose discs until
        // detection is done.
        var discs = CollectionsMarshal.AsSpan(_grid[x, y]);
        for (var i = 0; i < discs.Length; i++)
        {
            // Pairing each disc only with those after it tests a pair once per cell and never a
            // disc with itself.
            TakePairs(discs[i], discs[(i + 1)..]);
        }

        foreach (var offset in _neighborOffsets)
        {
            var (nextX, nextY) = (x + offset.X, y + offset.Y);
            // No offset has a negative X, so only the upper bound needs a test on that axis.
            if (nextX >= _gridWidth || nextY < 0 || nextY >= _gridHeight)
            {
                continue;
            }

            var neighbours = CollectionsMarshal.AsSpan(_grid[nextX, nextY]);
            foreach (ref readonly var disc in discs)
            {
                TakePairs(disc, neighbours);
            }
        }
    }

    private void TakePairs(in Disc a, ReadOnlySpan<Disc> others)
    {
        foreach (ref readonly var b in others)
        {
            // Hearing is one-sided: if only a's mask holds b's layer, a gets b as a contact and b
            // gets nothing.
            var aWantsB = a.Mask.Contains(b.Layer);
            var bWantsA = b.Mask.Contains(a.Layer);
            // A circle filed under several cells meets its own copy in a neighbouring one, hence
            // the identity test.
            if (!(aWantsB || bWantsA) || a.Circle == b.Circle || !a.Overlaps(b))
            {
                continue;
            }

            if (aWantsB)
            {
                // The same pair may turn up from several cells; the set keeps it once.
                ContactsOf(a.Circle).Add(b.Circle);
            }

            if (bWantsA)
            {
                ContactsOf(b.Circle).Add(a.Circle);
            }
        }
    }

    private HashSet<WyCircle2DObject> ContactsOf(WyCircle2DObject circle)
    {
        if (!_collisionMap.TryGetValue(circle, out var contacts))
        {
            _collisionMap[circle] = contacts = _hashSetPool.TryPop(out var spare) ? spare : [];
        }

        return contacts;
    }

    private void Report()
    {
        foreach (var circle in _inPass)
        {
            // A listener called earlier in this loop may have destroyed the circle.
            if (circle.Exists())
            {
                // Circles without contacts are told too, since that is how they learn that an
                // earlier contact has ended.
                circle.Report(_collisionMap.GetValueOrDefault(circle, _noContacts));
            }
        }
    }

    /// <summary>A circle as it stands in this pass, so that testing a pair reads nothing but the cell.</summary>
    private readonly struct Disc(WyCircle2DObject circle)
    {
        public WyCircle2DObject Circle { get; } = circle;

        public Vector2 Center { get; } = circle.Position;

        public float Radius { get; } = circle.Radius;

        public Layer Layer { get; } = circle.SceneObject.Layer;

        public LayerMask Mask { get; } = circle.CollisionMask;

        /// <summary>
        /// Comparing squares spares a root. Circles that just touch count: radii 1 and 0.5 at
        /// distance 1.5 give 2.25 on both sides.
        /// </summary>
        public bool Overlaps(in Disc other) =>
            Vector2.DistanceSquared(Center, other.Center) <= (Radius + other.Radius) * (Radius + other.Radius);
    }
}

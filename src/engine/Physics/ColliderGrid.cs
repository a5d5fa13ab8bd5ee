namespace Cinderline.Engine;

/// <summary>The broad phase: an endless grid, folded onto a fixed table, that tells which colliders lie near an area.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 2f;

    /// <summary>Cells this many apart share a chain. A power of two.</summary>
    private const int Side = 64;

    /// <summary>A collider that covers more cells is offered to every search rather than filed in each.</summary>
    private const int MostCellsFiled = 64;

    private const int None = -1;

    private readonly int[] _firstEntries = new int[Side * Side];
    private readonly List<(int Member, int Next)> _entries = [];
    private readonly List<Collider> _members = [];
    private readonly List<int> _oversized = [];
    private readonly List<int> _found = [];
    private readonly List<bool> _isFound = [];

    /// <summary>Files the colliders where they stand now.</summary>
    public void Rebuild(List<Collider> colliders)
    {
        Array.Fill(_firstEntries, None);
        _entries.Clear();
        _oversized.Clear();
        _members.Clear();
        _isFound.Clear();
        foreach (var collider in colliders)
        {
            collider.Shape = collider.Measure();
            File(_members.Count, collider.Shape.Bounds);
            _members.Add(collider);
            _isFound.Add(false);
        }
    }

    /// <summary>Fills the list with every collider that may touch the area, each once, in the order they were enabled.</summary>
    public void FindNear(in Rect area, List<Collider> into)
    {
        into.Clear();
        if (!Covers(area, _members.Count, out var first, out var last))
        {
            into.AddRange(_members);
            return;
        }

        _found.Clear();
        _found.AddRange(_oversized);
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                Gather(Chain(x, y));
            }
        }

        _found.Sort();
        foreach (var member in _found)
        {
            _isFound[member] = false;
            into.Add(_members[member]);
        }
    }

    private static int Chain(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    /// <summary>Gives the area's corner cells, unless it covers too many or lies too far out to count them.</summary>
    private static bool Covers(in Rect area, int mostCells, out Int2 first, out Int2 last)
    {
        first = new Int2((int)MathF.Floor(area.X / CellSize), (int)MathF.Floor(area.Y / CellSize));
        last = new Int2((int)MathF.Floor(area.Max.X / CellSize), (int)MathF.Floor(area.Max.Y / CellSize));
        var cells = (area.Width / CellSize + 1f) * (area.Height / CellSize + 1f);
        return cells <= mostCells && last.X < int.MaxValue && last.Y < int.MaxValue;
    }

    private void File(int member, in Rect bounds)
    {
        if (!Covers(bounds, MostCellsFiled, out var first, out var last))
        {
            _oversized.Add(member);
            return;
        }

        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                _entries.Add((member, _firstEntries[Chain(x, y)]));
                _firstEntries[Chain(x, y)] = _entries.Count - 1;
            }
        }
    }

    private void Gather(int chain)
    {
        for (var entry = _firstEntries[chain]; entry != None; entry = _entries[entry].Next)
        {
            var member = _entries[entry].Member;
            if (!_isFound[member])
            {
                _isFound[member] = true;
                _found.Add(member);
            }
        }
    }
}

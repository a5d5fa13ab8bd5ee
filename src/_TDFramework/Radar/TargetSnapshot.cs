using System.Buffers;

namespace TD;

/// <summary>
/// A copy of a radar's list for one <c>foreach</c>. A hit can remove its victim from the list or empty it, and this walk still meets
/// each unit once. It allocates nothing.
/// </summary>
public ref struct TargetSnapshot : IDisposable
{
    private readonly int _count;
    private Entry[]? _entries;
    private int _next;

    internal TargetSnapshot(List<Unit> targets, int limit)
    {
        _count = limit > 0 ? Math.Min(limit, targets.Count) : targets.Count;
        _entries = ArrayPool<Entry>.Shared.Rent(_count);
        for (var i = 0; i < _count; i++)
        {
            _entries[i] = new Entry(targets[i], targets[i].Life);
        }
    }

    public readonly Unit Current => _entries![_next - 1].Unit;

    public readonly TargetSnapshot GetEnumerator() => this;

    /// <summary>Passes over a unit that its pool has handed out again since the copy was made.</summary>
    public bool MoveNext()
    {
        while (_next < _count)
        {
            var entry = _entries![_next++];
            if (entry.Unit.Life == entry.Life)
            {
                return true;
            }
        }

        return false;
    }

    public void Dispose()
    {
        if (_entries is not null)
        {
            ArrayPool<Entry>.Shared.Return(_entries, clearArray: true);
            _entries = null;
        }
    }

    private readonly record struct Entry(Unit Unit, int Life);
}

namespace Cinderline.Engine;

/// <summary>
/// Sorts what one camera sees from back to front: by sorting layer, order, depth (far first) and age, group by group.
/// </summary>
internal sealed class DrawOrder
{
    // One number holds all four criteria, so that sorting compares nothing else.
    private const int OrderBits = 22;
    private const int DepthBits = 15;
    private const int AgeBits = 24;
    private const float DepthSteps = 128f;

    /// <summary>The entry that holds everything outside any group. It is nobody's member, so it also ends each chain.</summary>
    private const int Root = 0;

    private const int FirstCapacity = 256;

    private readonly List<Renderer> _sorted = [];
    private Entry[] _entries = new Entry[FirstCapacity];
    private ulong[] _keys = new ulong[FirstCapacity];
    private int[] _ranking = new int[FirstCapacity];
    private int _count = 1;

    public void Add(Renderer renderer) =>
        Add(renderer, renderer.SortingLayer, renderer.SortingOrder, GroupAtOrAbove(renderer.Transform));

    /// <summary>Gives what was added, in order, and starts afresh. The list holds until the next call.</summary>
    public List<Renderer> Sort()
    {
        _keys.AsSpan(1, _count - 1).Sort(_ranking.AsSpan(1, _count - 1));
        for (var rank = _count - 1; rank > Root; rank--)
        {
            ref var entry = ref _entries[_ranking[rank]];
            entry.Next = _entries[entry.Group].FirstMember;
            _entries[entry.Group].FirstMember = _ranking[rank];
        }

        _sorted.Clear();
        ListMembers(Root);
        Array.Clear(_entries, 0, _count);
        _count = 1;
        return _sorted;
    }

    private static ulong Append(ulong key, int value, int bits)
    {
        var half = 1 << (bits - 1);
        return key << bits | (uint)(Math.Clamp(value, -half, half - 1) + half);
    }

    private int Add(Component component, SortingLayer layer, int order, int group)
    {
        if (_count == _entries.Length)
        {
            Array.Resize(ref _entries, 2 * _count);
            Array.Resize(ref _keys, 2 * _count);
            Array.Resize(ref _ranking, 2 * _count);
        }

        var key = Append((ulong)layer, order, OrderBits);
        key = Append(key, Scalar.RoundToInt(-component.Transform.LocalToWorld.M43 * DepthSteps), DepthBits);
        _keys[_count] = key << AgeBits | (uint)(component.InstanceId & ((1 << AgeBits) - 1));
        _entries[_count] = new Entry { Component = component, Group = group };
        _ranking[_count] = _count;
        return _count++;
    }

    private int GroupAtOrAbove(Transform? transform)
    {
        while (transform is { SortingGroup: null })
        {
            transform = transform.Parent;
        }

        if (transform?.SortingGroup is not { } group)
        {
            return Root;
        }

        if (group.Entry >= _count || _entries[group.Entry].Component != group)
        {
            group.Entry = Add(group, group.SortingLayer, group.SortingOrder, GroupAtOrAbove(transform.Parent));
        }

        return group.Entry;
    }

    private void ListMembers(int group)
    {
        for (var member = _entries[group].FirstMember; member != Root; member = _entries[member].Next)
        {
            if (_entries[member].Component is Renderer renderer)
            {
                _sorted.Add(renderer);
            }
            else
            {
                ListMembers(member);
            }
        }
    }

    /// <summary>A renderer or a group, its group, and the links of the chains that list each group's members in order.</summary>
    private struct Entry
    {
        public Component? Component;
        public int Group;
        public int FirstMember;
        public int Next;
    }
}

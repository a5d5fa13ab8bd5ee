namespace TD;

/// <summary>The playing units by one of their keys, each list in the order in which its units began to play.</summary>
internal sealed class UnitIndex
{
    private readonly Dictionary<string, List<Unit>> _lists = [];

    /// <summary>The live list, or null while no unit has played under the key.</summary>
    public List<Unit>? Find(string key) => _lists.GetValueOrDefault(key);

    public void Add(string key, Unit unit)
    {
        if (!_lists.TryGetValue(key, out var units))
        {
            _lists[key] = units = [];
        }

        units.Add(unit);
    }

    public void Remove(string key, Unit unit) => Find(key)?.Remove(unit);
}

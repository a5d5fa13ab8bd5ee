namespace TD;

/// <summary>The pools of one kind of combat object, each made when its id is first asked for.</summary>
internal sealed class PoolSet<T>(Func<string, T?> findTemplate, Func<Transform?> container) where T : Component
{
    private readonly Dictionary<string, WyObjectPool<T>> _pools = [];
    private readonly HashSet<string> _reported = [];

    public WyObjectPool<T> this[string id]
    {
        get
        {
            if (!_pools.TryGetValue(id, out var pool))
            {
                _pools[id] = pool = new WyObjectPool<T>(findTemplate(id), container());
            }

            return pool;
        }
    }

    /// <summary>Null for an id without a template, which is logged the first time.</summary>
    public T? Take(string id)
    {
        var taken = this[id].Get();
        if (taken is null && _reported.Add(id))
        {
            Log.Error($"There is no {typeof(T).Name} template with the id '{id}'.");
        }

        return taken;
    }

    public void Park(string id, T item) => this[id].Remove(item);
}

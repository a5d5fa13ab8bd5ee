namespace TD;

/// <summary>
/// Steps objects from the newest to the oldest. Whatever a step adds or removes, no other is stepped twice or skipped.
/// </summary>
internal sealed class TickList
{
    private readonly List<TDObject> _objects = [];

    /// <summary>Everything below this index is still to be stepped in the present walk.</summary>
    private int _waiting;

    public int Count => _objects.Count;

    public void Add(TDObject obj) => _objects.Add(obj);

    public void Remove(TDObject obj)
    {
        for (var i = 0; i < _objects.Count; i++)
        {
            if (ReferenceEquals(_objects[i], obj))
            {
                RemoveAt(i);
                return;
            }
        }
    }

    public void Step(float dt)
    {
        _waiting = _objects.Count;
        while (_waiting > 0)
        {
            var obj = _objects[--_waiting];
            if (!obj.Exists())
            {
                RemoveAt(_waiting);
                continue;
            }

            try
            {
                obj.UpdateDt(dt);
            }
            catch (Exception exception)
            {
                // One faulty object must not freeze every object older than itself.
                Log.Exception(exception);
            }
        }
    }

    private void RemoveAt(int index)
    {
        _objects.RemoveAt(index);
        if (index < _waiting)
        {
            _waiting--;
        }
    }
}

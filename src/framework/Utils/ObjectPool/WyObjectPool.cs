namespace Orvel.Utils;

/// <summary>Reuses copies of one template under one container. A caller returns each object it got exactly once.</summary>
public class WyObjectPool<T> where T : Component
{
    private readonly T? _template;
    private readonly Transform? _container;
    private readonly List<T> _allObjs = [];
    private readonly HashSet<T> _members = [];
    private readonly Stack<T> _inActiveObjs = new();
    private readonly HashSet<T> _free = [];

    public WyObjectPool(T? template, Transform? container, List<T>? preloads = null)
    {
        _template = template;
        _container = container;
        foreach (var obj in preloads ?? [])
        {
            if (_members.Add(obj))
            {
                _allObjs.Add(obj);
                Free(obj);
            }
        }
    }

    /// <summary>Where every object is handed out: far from anything, until its new owner places it.</summary>
    public Vector3 DefaultPosition { get; set; } = new(1000f, 1000f, 0f);

    /// <summary>Every object that the pool made or was given.</summary>
    public IReadOnlyList<T> All => _allObjs;

    /// <summary>The objects that wait to be handed out.</summary>
    public IReadOnlyCollection<T> Idle => _inActiveObjs;

    /// <summary>The object returned last, or else a new copy; null when that takes a template and there is none.</summary>
    public T? Get()
    {
        if (_inActiveObjs.TryPop(out var obj))
        {
            _free.Remove(obj);
            obj.Transform.LocalPosition = DefaultPosition;
        }
        else if ((obj = WyUtils.InstantiateObject(_template, _container, DefaultPosition)) is not null)
        {
            _allObjs.Add(obj);
            _members.Add(obj);
        }

        obj?.SceneObject.SetActive(true);
        return obj;
    }

    /// <summary>
    /// Ends the object's life in the hands of its caller, tweens included. An object that the pool never made is left alone,
    /// and a second return is logged and ignored: either would otherwise be handed to two owners.
    /// </summary>
    public void Remove(T? obj)
    {
        if (!obj.Exists() || !_members.Contains(obj))
        {
            return;
        }

        if (_free.Contains(obj))
        {
            Log.Error($"'{obj.SceneObject.Name}' was returned to its pool twice.");
            return;
        }

        obj.Transform.SetParent(_container);
        Free(obj);
    }

    /// <summary>Sees to it that at least that many objects are free.</summary>
    public void Preload(int count)
    {
        var taken = new List<T?>();
        for (var i = 0; i < count; i++)
        {
            taken.Add(Get());
        }

        taken.ForEach(Remove);
    }

    public void RemoveAll()
    {
        for (var i = 0; i < _allObjs.Count; i++)
        {
            if (_allObjs[i].SceneObject.IsActive && !_free.Contains(_allObjs[i]))
            {
                Free(_allObjs[i]);
            }
        }
    }

    // The tweens go last, so that those started on the way out die too and a return from their callbacks counts as a second.
    private void Free(T obj)
    {
        _inActiveObjs.Push(obj);
        _free.Add(obj);
        obj.SceneObject.SetActive(false);
        Tweens.KillWithin(obj.SceneObject);
    }
}

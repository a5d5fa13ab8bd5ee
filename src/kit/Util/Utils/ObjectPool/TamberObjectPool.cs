namespace Tamber.Utils;

/// <summary>Hands out copies of one template, which come back by themselves when they are deactivated.</summary>
public sealed class TamberObjectPool : Component
{
    private readonly List<TamberObjectPoolItem> _allObjs = [];
    private readonly Stack<TamberObjectPoolItem> _inActiveObjs = [];

    [Field] private TamberObjectPoolItem? _templateItem;
    [Field] private Transform? _transContainer;

    /// <summary>The item returned last or else a new one, active. Null without a template.</summary>
    public TamberObjectPoolItem? Get()
    {
        if (!_templateItem.Exists())
        {
            return null;
        }

        if (TakeFree() is not { } item)
        {
            item = WyUtils.InstantiateObject(_templateItem, _transContainer)!;
            item.Init(this);
            _allObjs.Add(item);
        }

        item.SceneObject.SetActive(true);
        return item;
    }

    /// <summary>Takes an item back. One that is free already stays free once, so that it is never handed out twice.</summary>
    public void Disable(TamberObjectPoolItem? item)
    {
        if (item is not null && !_inActiveObjs.Contains(item))
        {
            item.Transform.SetParent(_transContainer);
            _inActiveObjs.Push(item);
        }
    }

    /// <summary>Deactivates every item, and so takes them all back.</summary>
    public void RemoveAll()
    {
        foreach (var item in _allObjs)
        {
            item.SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// An item also reports back as it is destroyed, along with whatever it had been put under; and when something above it is
    /// switched off, though it is still switched on itself and in use. Such an item is passed over until it switches itself off.
    /// </summary>
    private TamberObjectPoolItem? TakeFree()
    {
        while (_inActiveObjs.TryPop(out var item))
        {
            if (!item.Exists())
            {
                _allObjs.Remove(item);
            }
            else if (!item.SceneObject.IsActive)
            {
                return item;
            }
        }

        return null;
    }
}

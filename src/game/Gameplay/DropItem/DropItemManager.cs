namespace Vo;

/// <summary>Makes and recycles the pickups of a run.</summary>
public sealed class DropItemManager : ManualSingletonMono<DropItemManager>
{
    private readonly Dictionary<DropItemId, WyObjectPool<DropItem>> _dctPools = [];
    private readonly List<DropItem> _lstAllItems = [];

    public IReadOnlyList<DropItem> LstAllItems => _lstAllItems;

    /// <summary>Throws one pickup out of a unit; null when the id has no template.</summary>
    public DropItem? CreateDropItem(DropItemId id, Unit unit, float dropRadius)
    {
        if (GetPool(id).Get() is not { } item)
        {
            return null;
        }

        item.Drop(unit, dropRadius);
        _lstAllItems.Add(item);
        TDObjectManager.Required.AddObject(item);
        return item;
    }

    /// <summary>Draws one outcome of a drop box and throws all of it out of a unit. An unknown box holds nothing.</summary>
    public void OpenDropBox(string boxId, Unit unit, float dropRadius)
    {
        if (ConfigManager.DropItemBox.Random(boxId) is not { } outcome)
        {
            return;
        }

        foreach (var (id, amount) in outcome.GetDropItemDataList())
        {
            for (var i = 0; i < amount && id != DropItemId.None; i++)
            {
                CreateDropItem(id, unit, dropRadius);
            }
        }
    }

    /// <summary>Gives every pickup still on its way to the hero, before the pause of the run's end would freeze it there.</summary>
    public void CollectAll()
    {
        for (var i = _lstAllItems.Count - 1; i >= 0; i--)
        {
            if (i < _lstAllItems.Count)
            {
                _lstAllItems[i].CollectNow();
            }
        }
    }

    public void RemoveDropItem(DropItem item)
    {
        TDObjectManager.Required.RemoveObject(item);
        _lstAllItems.Remove(item);
        GetPool(item.Id).Remove(item);
    }

    public WyObjectPool<DropItem> GetPool(DropItemId id)
    {
        if (!_dctPools.TryGetValue(id, out var pool))
        {
            pool = new WyObjectPool<DropItem>(VoResourceManager.Required.GetDropItem(id.ToString()), Transform);
            _dctPools[id] = pool;
        }

        return pool;
    }
}

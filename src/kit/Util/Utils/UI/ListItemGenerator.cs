namespace Tamber.Utils;

/// <summary>Makes a list show an exact number of items, by copying its first one and keeping the spares inactive.</summary>
public sealed class ListItemGenerator : Component
{
    private readonly List<SceneObject> _lstActiveItems = [];

    [Field] private Transform? _container;
    [Field] private List<SceneObject> _lstAllItems = [];

    /// <summary>Shows that many items and gives the component of each, in order. Items in use are switched off and on again.</summary>
    public List<T> Setup<T>(int totalItem) where T : class =>
        HasTemplate() ? ShowItems(totalItem).ConvertAll(item => item.Find<T>()!) : [];

    /// <summary>Shows that many items and gives the generator's own list of them. Items that are tabs are made interactable.</summary>
    public List<SceneObject> Setup(int totalItem)
    {
        if (!HasTemplate())
        {
            return [];
        }

        _lstAllItems[0].Find<UIWyTab>()?.Interaction = true;
        return ShowItems(totalItem);
    }

    private bool HasTemplate()
    {
        if (_lstAllItems.Count == 0)
        {
            Log.Error("[ListItemGenerator]: need at least 1 item for prefab!");
        }

        return _lstAllItems.Count > 0;
    }

    private List<SceneObject> ShowItems(int totalItem)
    {
        while (_lstAllItems.Count < totalItem)
        {
            _lstAllItems.Add(_lstAllItems[0].Copy(_container));
        }

        _lstActiveItems.Clear();
        for (var i = 0; i < _lstAllItems.Count; i++)
        {
            var item = _lstAllItems[i];
            item.SetActive(false);
            if (i < totalItem)
            {
                item.SetActive(true);
                _lstActiveItems.Add(item);
            }
        }

        return _lstActiveItems;
    }
}

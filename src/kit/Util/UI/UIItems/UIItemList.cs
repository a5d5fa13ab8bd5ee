namespace Tamber.UI;

/// <summary>A row of items, which reuses the container's children and copies the template when they run out.</summary>
public sealed class UIItemList : Component
{
    private readonly List<UIItem> _lstItems = [];

    [Field] private Transform _transContainer = null!;
    [Field] private UIItem _templateItem = null!;
    [Field] private LayoutGroup? _layoutGroup;

    /// <summary>The items of the last setup.</summary>
    public IReadOnlyList<UIItem> ListItems => field ??= _lstItems.AsReadOnly();

    /// <param name="forceRefresh">Starts again from the template alone.</param>
    public void Setup(IReadOnlyList<ItemInfo> lstItems, bool needNativeSize = false, bool forceRefresh = false) =>
        Fill(lstItems, static (item, info) => item.Setup(info), needNativeSize, forceRefresh);

    /// <summary>Shows bare pictures, without names or quantities.</summary>
    public void Setup(Sprite[] spriteLst, bool needNativeSize = false, bool forceRefresh = false) =>
        Fill(spriteLst, static (item, sprite) => item.Setup(sprite, "", 0), needNativeSize, forceRefresh);

    public Task PlayJumpEffect() => Task.WhenAll(_lstItems.ConvertAll(item => item.PlayJump(enableText: false)));

    private void Fill<TEntry>(IReadOnlyList<TEntry> entries, Action<UIItem, TEntry> show, bool needNativeSize, bool forceRefresh)
    {
        _layoutGroup?.Enabled = false;
        if (forceRefresh)
        {
            KeepOnlyTemplate();
        }

        _lstItems.Clear();
        var unused = new Queue<Transform>(_transContainer.Children);
        foreach (var entry in entries)
        {
            var item = TakeItem(unused);
            item.SceneObject.SetActive(true);
            show(item, entry);
            if (needNativeSize && item.Icon.CanNativeSize())
            {
                item.Icon.ImgIcon.SetNativeSize();
            }

            _lstItems.Add(item);
        }

        foreach (var child in unused)
        {
            child.SceneObject.SetActive(false);
        }

        _layoutGroup?.Enabled = true;
    }

    private UIItem TakeItem(Queue<Transform> unused)
    {
        while (unused.TryDequeue(out var child))
        {
            if (child.Find<UIItem>() is { } item)
            {
                return item;
            }
        }

        return WyUtils.InstantiateObject(_templateItem, _transContainer);
    }

    /// <summary>
    /// Destroys every copy, those that the last setup left unused included. They are taken out of the container first, since they
    /// only go at the end of the frame.
    /// </summary>
    private void KeepOnlyTemplate()
    {
        foreach (var child in _transContainer.Children.ToList())
        {
            if (child.Find<UIItem>() is { } item && item != _templateItem)
            {
                child.SetParent(null, keepWorldPlacement: false);
                child.SceneObject.Destroy();
            }
        }

        // Those that someone has moved elsewhere go too.
        foreach (var copy in _lstItems)
        {
            if (copy != _templateItem && copy.Exists())
            {
                copy.SceneObject.Destroy();
            }
        }

        // A template from a file is shared by all who use it, and stays out of the scene.
        if (!_templateItem.SceneObject.IsTemplate)
        {
            _templateItem.Transform.SetParent(_transContainer, keepWorldPlacement: false);
        }
    }
}

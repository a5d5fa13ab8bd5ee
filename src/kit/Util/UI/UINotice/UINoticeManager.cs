namespace Tamber.UI;

/// <summary>Keeps the state of each notice key, across scenes, and redraws the key's badges when it changes.</summary>
public sealed class UINoticeManager<T> where T : notnull
{
    private static UINoticeManager<T>? _instance;

    private readonly Dictionary<T, List<UINoticeItem<T>>> _dctUIItems = [];
    private readonly Dictionary<T, NoticeInfo> _dctInfo = [];

    static UINoticeManager() => Statics.ResetWith(() => _instance = null);

    public static UINoticeManager<T> Instance => _instance ??= new UINoticeManager<T>();

    /// <summary>The key's state; null for a key that was never set, or for no key.</summary>
    public NoticeInfo? GetNotice(T trigger) => trigger is null ? null : _dctInfo.GetValueOrDefault(trigger);

    /// <summary>Registers the badge under its key and shows that key's state on it. A badge without a key is only hidden.</summary>
    public void AddUIItem(UINoticeItem<T> item)
    {
        if (item.Trigger is null)
        {
            item.Show(null);
            return;
        }

        if (!_dctUIItems.TryGetValue(item.Trigger, out var items))
        {
            _dctUIItems[item.Trigger] = items = [];
        }

        items.Add(item);
        item.Show(GetNotice(item.Trigger));
    }

    public void RemoveUIItem(UINoticeItem<T> item)
    {
        if (item.Trigger is { } trigger && _dctUIItems.TryGetValue(trigger, out var items))
        {
            items.Remove(item);
            item.SceneObject.SetActive(false);
        }
    }

    public void UpdateInfo(T trigger, NoticeStatus status, int number)
    {
        if (GetNotice(trigger) is { } known && known.Status == status && known.Number == number)
        {
            return;
        }

        var info = NoticeOf(trigger);
        info.Status = status;
        info.Number = number;
        Redraw(trigger, info);
    }

    /// <summary>Counts a source in. For one that is counted already the status is stored but not drawn.</summary>
    public void AddInfo(T trigger, NoticeStatus status, string source)
    {
        var info = NoticeOf(trigger);
        info.Status = status;
        if (!info.Source.Contains(source))
        {
            info.Source.Add(source);
            info.Number = info.Source.Count;
            Redraw(trigger, info);
        }
    }

    /// <summary>Counts a source out. For one that was not counted the status is stored but not drawn.</summary>
    public void RemoveInfo(T trigger, NoticeStatus status, string source)
    {
        if (GetNotice(trigger) is not { } info)
        {
            return;
        }

        info.Status = status;
        if (info.Source.Remove(source))
        {
            info.Number = info.Source.Count;
            Redraw(trigger, info);
        }
    }

    private NoticeInfo NoticeOf(T trigger) => GetNotice(trigger) ?? (_dctInfo[trigger] = new NoticeInfo());

    private void Redraw(T trigger, NoticeInfo info)
    {
        if (!_dctUIItems.TryGetValue(trigger, out var items))
        {
            return;
        }

        // By index: showing a badge may create another one below it.
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Exists())
            {
                items[i].Show(info);
            }
        }
    }
}

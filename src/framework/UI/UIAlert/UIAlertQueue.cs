namespace Orvel.UI;

/// <summary>What both toast managers share: a queue of messages, shown half a second apart on pooled items.</summary>
public abstract class UIAlertQueue<TItem> : Component
    where TItem : Component
{
    public const float SHOW_DELAY = 0.5f;

    [Field] private Transform alertContainer = null!;
    [Field] private TItem alertTemplate = null!;

    private readonly Queue<TItem> _alertItemPool = [];
    private readonly Queue<AlertData> _pendingAlerts = [];

    /// <summary>A free item, or a new one when all are busy; active either way.</summary>
    public TItem GetItemFromPool()
    {
        var item = _alertItemPool.TryDequeue(out var free) ? free : alertTemplate.Copy(alertContainer);
        item.SceneObject.SetActive(true);
        return item;
    }

    public virtual void EnqueueAlertItem(TItem item)
    {
        item.SceneObject.SetActive(false);
        if (!_alertItemPool.Contains(item))
        {
            _alertItemPool.Enqueue(item);
        }
    }

    public IEnumerator<Wait> DOShowAlert()
    {
        while (_pendingAlerts.TryDequeue(out var alert))
        {
            Present(GetItemFromPool(), alert);
            yield return Wait.Seconds(SHOW_DELAY);
        }
    }

    private protected void Enqueue(AlertData alert) => _pendingAlerts.Enqueue(alert);

    private protected abstract void Present(TItem item, AlertData alert);

    /// <summary>A toast waiting its turn: its entries, and its colour.</summary>
    public sealed record AlertData(object?[] data, AlertType type);
}

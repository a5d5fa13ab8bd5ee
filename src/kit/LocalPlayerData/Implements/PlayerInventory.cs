namespace Tamber.LocalPlayerData;

/// <summary>A saved count of items by id, each with a parameter of the game's choosing. Every change is saved at once.</summary>
public class PlayerInventory<T>(string key) : PlayerBase<InventoryModel<T>>(key)
{
    static PlayerInventory() => Statics.ResetWith(() => LogSpend = LogEarn = null);

    public delegate void CountChange(string id, int oldCount, int newCount, string? reason);

    /// <param name="total">The whole inventory's, after the change.</param>
    public delegate void LogEntry(string id, int amount, int total, string reason);

    /// <summary>Told of every subtraction that has a reason, in all inventories of this parameter type.</summary>
    public static LogEntry? LogSpend { get; set; }

    /// <summary>Told of every addition that has a reason, in all inventories of this parameter type.</summary>
    public static LogEntry? LogEarn { get; set; }

    public CountChange? OnCountChange { get; set; }

    public Action<T?>? OnParamChange { get; set; }

    public bool New
    {
        get => _model.IsNew;
        set
        {
            _model.IsNew = value;
            Save();
        }
    }

    /// <summary>
    /// Loads, and takes in copies of those of the given entries whose ids the player has never had. Saves nothing. The given
    /// entries stay the caller's: play never changes them, so they can start another inventory afresh.
    /// </summary>
    public async Task Load(IReadOnlyDictionary<string, InventoryItem<T>>? dcInitDeposit)
    {
        await Load();
        if (dcInitDeposit is null)
        {
            return;
        }

        foreach (var (id, item) in dcInitDeposit)
        {
            if (item is not null && !_model.AllItems.ContainsKey(id))
            {
                _model.AllItems[id] = new InventoryItem<T>
                {
                    Count = item.Count,
                    CreateTime = item.CreateTime,
                    LastUpdate = item.LastUpdate,
                    Param = item.Param,
                };
            }
        }
    }

    public InventoryItem<T>? GetItem(string id) => _model.AllItems.GetValueOrDefault(id);

    public int GetCount(string id) => GetItem(id)?.Count ?? 0;

    public T? GetParam(string id) => GetItem(id) is { } item ? item.Param : default;

    public int GetTotal() => _model.TotalCount;

    public int GetLimit() => _model.LimitCount;

    public void SetLimit(int value)
    {
        _model.LimitCount = value;
        Save();
    }

    /// <summary>Adds to an entry and leaves its parameter as it is.</summary>
    public bool Add(string id, int count, string? reason = null) => Add(id, count, reason, GetParam(id));

    /// <summary>
    /// False when the count is not positive or there is no room for it, in which case a new id is left with an empty entry.
    /// </summary>
    public bool Add(string id, int count, string? reason, T? param)
    {
        if (count <= 0)
        {
            return false;
        }

        var item = _model.AllItems[id] = GetItem(id) ?? new InventoryItem<T>();
        var limit = _model.LimitCount > 0 ? _model.LimitCount : int.MaxValue;
        if ((long)_model.TotalCount + count > limit || (long)item.Count + count > int.MaxValue)
        {
            return false;
        }

        item.Param = param ?? item.Param;
        Change(id, item, count, reason, LogEarn);
        return true;
    }

    /// <summary>False, and nothing changes, unless the count is positive and the player holds that many.</summary>
    public bool Subtract(string id, int count, string? reason = null)
    {
        if (count <= 0 || GetItem(id) is not { } item || item.Count < count)
        {
            return false;
        }

        Change(id, item, -count, reason, LogSpend);
        return true;
    }

    public bool SetParam(string id, T? param)
    {
        if (GetItem(id) is not { } item)
        {
            return false;
        }

        item.Param = param;
        Save();
        Listeners.Tell(OnParamChange, listener => listener(param));
        return true;
    }

    /// <summary>Saves before anyone is told, so that a listener that fails cannot keep the change from being kept.</summary>
    private void Change(string id, InventoryItem<T> item, int amount, string? reason, LogEntry? log)
    {
        var (before, after) = (item.Count, item.Count + amount);
        item.Count = after;
        item.LastUpdate = DateUtils.UtcSecondNow;
        var total = _model.TotalCount += amount;
        Save();

        Listeners.Tell(OnCountChange, listener => listener(id, before, after, reason));
        if (!string.IsNullOrEmpty(reason))
        {
            Listeners.Tell(log, listener => listener(id, Math.Abs(amount), total, reason));
        }
    }
}

namespace Tamber.LocalPlayerData;

/// <summary>
/// Gives the points of the game's actions to the open quests that listen for them, then saves and reports each model.
/// </summary>
public static class QuestCenter
{
    private static readonly OrderedDictionary<string, QuestModel> _dctModels = [];
    private static readonly Dictionary<string, OnQuestPointChange?> _dctCallbacks = [];

    static QuestCenter() => Statics.ResetWith(() =>
    {
        _dctModels.Clear();
        _dctCallbacks.Clear();
    });

    public delegate void OnQuestPointChange(string action, int pointChange);

    /// <summary>A quest's new points and the change to report, or null to leave the quest alone.</summary>
    private delegate (int Point, int Change)? Rule(QuestItem quest);

    public static bool IsContainModel(string modelKey) => _dctModels.ContainsKey(modelKey);

    public static void AddModel(string modelKey, QuestModel? model)
    {
        if (model is null)
        {
            return;
        }

        if (IsContainModel(modelKey))
        {
            Log.Error($"Model {modelKey} exist");
        }

        _dctModels[modelKey] = model;
    }

    public static void RemoveModel(string modelKey) => _dctModels.Remove(modelKey);

    /// <summary>Removes the models. The callbacks stay.</summary>
    public static void ClearAll() => _dctModels.Clear();

    public static void AddCallBack(string modelKey, OnQuestPointChange cb) =>
        _dctCallbacks[modelKey] = _dctCallbacks.GetValueOrDefault(modelKey) + cb;

    public static void RemoveCallBack(string modelKey, OnQuestPointChange cb)
    {
        if (_dctCallbacks.TryGetValue(modelKey, out var chain))
        {
            _dctCallbacks[modelKey] = chain - cb;
        }
    }

    /// <summary>Adds points, which stop at the largest value.</summary>
    public static void AddQuestPoint(string action, int point) => Apply(action, quest => (Sum(quest.Point, point), point));

    /// <summary>Like <see cref="AddQuestPoint"/>, but passes over a quest that is already at the largest value.</summary>
    public static void AddQuestPointHasCheckPointInput(string action, int point) =>
        Apply(action, quest => quest.Point < int.MaxValue ? (Sum(quest.Point, point), point) : null);

    /// <summary>Raises points to the given value, and reports the rise.</summary>
    public static void SetQuestPoint(string action, int point) =>
        Apply(action, quest => quest.Point < point ? (point, Sum(point, -(long)quest.Point)) : null);

    /// <summary>Raises points to the given value, and reports that value.</summary>
    public static void AddQuestBestRecord(string action, int point) =>
        Apply(action, quest => quest.Point < point ? (point, point) : null);

    /// <summary>Sets points to the present streak, up or down, until the streak's goal has been reached.</summary>
    public static void AddQuestStreakPoint(string action, int point) =>
        Apply(action, quest => quest.MaxStreakPoint <= 0 || quest.Point < quest.MaxStreakPoint ? (point, point) : null);

    private static int Sum(long first, long second) => int.CreateSaturating(first + second);

    private static void Apply(string action, Rule rule)
    {
        var now = DateUtils.UtcSecondNow;

        // Nobody is told until all is changed: a listener may add or remove models.
        var changed = new List<(string Key, QuestModel Model, int Change)>();
        foreach (var (key, model) in _dctModels)
        {
            if (ApplyTo(model, action, rule, now) is { } change)
            {
                changed.Add((key, model, change));
            }
        }

        // Every model is saved before anyone hears of it, so that no listener can keep a change from being kept.
        foreach (var (key, model, _) in changed)
        {
            if (model.CanSaveAsModel)
            {
                LocalPlayerData.UpdatePlayerData(key, model, null);
            }
        }

        foreach (var (key, _, change) in changed)
        {
            Listeners.Tell(_dctCallbacks.GetValueOrDefault(key), listener => listener(action, change));
        }
    }

    /// <summary>Gives the change of the last quest that had one.</summary>
    private static int? ApplyTo(QuestModel model, string action, Rule rule, long now)
    {
        int? lastChange = null;
        foreach (var quest in model.DctItems.Values)
        {
            if (quest.Action == action && quest.IsOpenAt(now) && rule(quest) is { } result)
            {
                quest.Point = result.Point;
                quest.UpdateTime = now;
                lastChange = result.Change;
            }
        }

        return lastChange;
    }
}

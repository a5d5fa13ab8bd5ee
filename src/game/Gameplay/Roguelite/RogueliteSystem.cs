namespace Vo;

/// <summary>One run's experience, level and perks, and the draws that offer more of them.</summary>
public sealed class RogueliteSystem(ConfigRogueliteItem allRecords)
{
    private const int PopupCheckMilliseconds = 100;

    /// <summary>A choice waits until none of these shows.</summary>
    private static readonly string[] EventPopups =
    [
        nameof(PopupName.TrainChoicePath),
        nameof(PopupName.NPCEventChoice),
        nameof(PopupName.BattleWin),
        nameof(PopupName.BattleLose),
        nameof(PopupName.BattleSetting),
    ];

    private readonly Dictionary<RogueliteItemId, int> _dctItems = [];
    private readonly Dictionary<RogueliteGroup, HashSet<RogueliteItemId>> _dctGroup = [];
    private readonly ConfigRogueliteItem _allRecords = allRecords;
    private float _exp;
    private int _curLevel = 1;
    private bool _isShowingLevelUp;

    public event Action<int>? OnExpChanged;

    /// <summary>Raised with the new level, once its choice has closed.</summary>
    public event Action<int>? OnLevelUp;

    public float Exp => _exp;

    public int CurLevel => _curLevel;

    private static bool HasRunEnded => GameplayManager.Instance is { IsEndGame: true };

    public void AddExp(int amount)
    {
        if (HasRunEnded)
        {
            return;
        }

        _exp += amount * (1f + GlobalBuff.ExpFactor);
        OnExpChanged?.Invoke((int)_exp);

        if (!_isShowingLevelUp && ConfigManager.RougelikeLevel.GetLevelByExp((int)_exp) is { } row && row.Level != _curLevel)
        {
            RiseTo(row.Level).Forget();
        }
    }

    public void AddItem(ConfigRogueliteItemRecord record)
    {
        _dctItems[record.Id] = GetStack(record.Id) + 1;
        if (record.Group != RogueliteGroup.None)
        {
            _dctGroup.TryAdd(record.Group, []);
            _dctGroup[record.Group].Add(record.Id);
        }
    }

    public int GetStack(RogueliteItemId id) => _dctItems.GetValueOrDefault(id);

    /// <summary>A base item's own stack. An upgrade counts the item that it needs, and all upgrades of that item.</summary>
    public int GetStar(ConfigRogueliteItemRecord record)
    {
        if (record.RequireId == RogueliteItemId.None)
        {
            return GetStack(record.Id);
        }

        if (GetStack(record.RequireId) == 0)
        {
            return 0;
        }

        return 1 + (_allRecords.GetRecordsByRequireId(record.RequireId)?.Sum(upgrade => GetStack(upgrade.Id)) ?? 0);
    }

    public HashSet<RogueliteItemId>? GetGroup(RogueliteGroup group) => _dctGroup.GetValueOrDefault(group);

    public bool IsAvailable(ConfigRogueliteItemRecord record, List<RogueliteItemId> ignore)
    {
        if (_curLevel < record.RequireLevel || ignore.Contains(record.Id))
        {
            return false;
        }

        if (GetStack(record.Id) >= (record.Stackable == 0 ? Define.MAX_ROGUELITE_STACK_COUNT : record.Stackable))
        {
            return false;
        }

        if (GetGroup(record.Group) is { Count: >= Define.MAX_ROGUELITE_IN_GROUP } fullGroup && !fullGroup.Contains(record.Id))
        {
            return false;
        }

        return record.RequireId == RogueliteItemId.None || GetStar(record) is > 0 and < Define.MAX_ROGUELITE_STACK_COUNT;
    }

    /// <summary>Draws distinct perks: fewer than asked for when the candidates run out.</summary>
    public List<ConfigRogueliteItemRecord> Random(ConfigRogueliteLevelRecord level, int count)
    {
        List<ConfigRogueliteItemRecord> drawn = [];
        List<RogueliteItemId> drawnIds = [];
        while (drawn.Count < count && Random(level, drawnIds) is { } record)
        {
            drawn.Add(record);
            drawnIds.Add(record.Id);
        }

        return drawn;
    }

    public ConfigRogueliteItemRecord? Random(ConfigRogueliteLevelRecord level, List<RogueliteItemId> ignore)
    {
        var input = CreateRandomInput(level, ignore);
        if (input.DctByRarities.Count == 0)
        {
            return null;
        }

        // The drawn rarity has no candidates when all that have some weigh nothing. The commonest of those then serves.
        var candidates = input.DctByRarities.GetValueOrDefault(input.DrawRarity())
            ?? input.DctByRarities[input.DctByRarities.Keys.Min()];
        return Chance.OneOf(candidates);
    }

    public RogueliteRandomInput CreateRandomInput(ConfigRogueliteLevelRecord level, List<RogueliteItemId> ignore)
    {
        var byRarity = (_allRecords.GetRecordsByIsEnable(true) ?? [])
            .Where(record => IsAvailable(record, ignore))
            .GroupBy(record => record.Rarity)
            .ToDictionary(group => group.Key, group => group.ToList());

        return new RogueliteRandomInput
        {
            DctByRarities = byRarity,
            Common = byRarity.ContainsKey(RougelikeRarity.Common) ? level.CommonDropRate : 0f,
            Rare = byRarity.ContainsKey(RougelikeRarity.Rare) ? level.RareDropRate : 0f,
            Epic = byRarity.ContainsKey(RougelikeRarity.Epic) ? level.EpicDropRate : 0f,
            Legendary = byRarity.ContainsKey(RougelikeRarity.Legendary) ? level.LegendaryDropRate : 0f,
        };
    }

    public Task ShowLevelUp() => ShowChoice(
        PopupName.RogueliteChoice, (level, offer) => new UIRogueliteChoicePopup.Param { LevelRecord = level, Records = offer });

    public Task ShowStartedPerk() => ShowChoice(
        PopupName.RoguelikeChoiceStartedPerk, (_, offer) => new UIRoguelikeChoiceStartedPerkPopup.Param { Records = offer });

    public bool HasOtherEventPopup() => Array.Exists(EventPopups, name => UIManager.GetVisiblePopup(name) is not null);

    private async Task RiseTo(int level)
    {
        _isShowingLevelUp = true;
        await ShowLevelUp();
        _curLevel = level;
        OnLevelUp?.Invoke(level);
        _isShowingLevelUp = false;
    }

    private async Task ShowChoice(PopupName popup, Func<ConfigRogueliteLevelRecord, List<ConfigRogueliteItemRecord>, object> toParam)
    {
        while (HasOtherEventPopup())
        {
            await Wait.Milliseconds(PopupCheckMilliseconds);
        }

        if (HasRunEnded || ConfigManager.RougelikeLevel.GetRecordByLevel(_curLevel) is not { } level)
        {
            return;
        }

        var offer = Random(level, Define.ROGUELITE_ITEM_COUNT);
        if (offer.Count > 0)
        {
            await UIManager.ShowPopupWaitToHide(popup.ToString(), toParam(level, offer));
        }
    }
}

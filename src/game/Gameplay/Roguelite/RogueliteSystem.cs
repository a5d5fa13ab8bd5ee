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

    /// <summary>Perks drawn but not yet granted, one list for each draw: they count toward every cap of later draws.</summary>
    private readonly List<List<ConfigRogueliteItemRecord>> _promised = [];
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
    public int GetStar(ConfigRogueliteItemRecord record) => StarOf(record, countPromised: false);

    public HashSet<RogueliteItemId>? GetGroup(RogueliteGroup group) => _dctGroup.GetValueOrDefault(group);

    public bool IsAvailable(ConfigRogueliteItemRecord record, List<RogueliteItemId> ignore) =>
        _curLevel >= record.RequireLevel && !ignore.Contains(record.Id) && IsWithinCaps(record, countPromised: true);

    /// <summary>Whether one more stack of the perk, granted now, keeps it within its stack, group and star caps.</summary>
    public bool CanGrant(ConfigRogueliteItemRecord record) => IsWithinCaps(record, countPromised: false);

    /// <summary>Counts a draw's perks toward the caps of later draws until it is released.</summary>
    public void Promise(List<ConfigRogueliteItemRecord> draw) => _promised.Add(draw);

    /// <summary>Stops counting a draw, once its perks are granted or dropped. A draw that is not counted is ignored.</summary>
    public void Release(List<ConfigRogueliteItemRecord> draw) => _promised.Remove(draw);

    /// <summary>Draws distinct perks to choose from: fewer than asked for when the candidates run out.</summary>
    public List<ConfigRogueliteItemRecord> Random(ConfigRogueliteLevelRecord level, int count) =>
        Draw(level, count, eachCounts: false);

    /// <summary>Draws the distinct perks of a chest. All of them are granted, so each counts toward the caps of the next.</summary>
    public List<ConfigRogueliteItemRecord> RandomReward(ConfigRogueliteLevelRecord level, int count) =>
        Draw(level, count, eachCounts: true);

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
        _isShowingLevelUp = false;

        // A run that ended while the choice waited rises no further, and heals nobody.
        if (!HasRunEnded)
        {
            _curLevel = level;
            OnLevelUp?.Invoke(level);
        }
    }

    private List<ConfigRogueliteItemRecord> Draw(ConfigRogueliteLevelRecord level, int count, bool eachCounts)
    {
        List<ConfigRogueliteItemRecord> drawn = [];
        List<RogueliteItemId> drawnIds = [];
        if (eachCounts)
        {
            Promise(drawn);
        }

        while (drawn.Count < count && Random(level, drawnIds) is { } record)
        {
            drawn.Add(record);
            drawnIds.Add(record.Id);
        }

        Release(drawn);
        return drawn;
    }

    private bool IsWithinCaps(ConfigRogueliteItemRecord record, bool countPromised)
    {
        if (StackOf(record.Id, countPromised) >= (record.Stackable == 0 ? Define.MAX_ROGUELITE_STACK_COUNT : record.Stackable))
        {
            return false;
        }

        if (record.Group != RogueliteGroup.None && IsGroupFullWithout(record, countPromised))
        {
            return false;
        }

        // An upgrade needs its car, and may raise the car's stars to the last one and no further.
        return record.RequireId == RogueliteItemId.None || StarOf(record, countPromised) is > 0 and < Define.MAX_ROGUELITE_STACK_COUNT;
    }

    private int StarOf(ConfigRogueliteItemRecord record, bool countPromised)
    {
        if (record.RequireId == RogueliteItemId.None)
        {
            return StackOf(record.Id, countPromised);
        }

        if (GetStack(record.RequireId) == 0)
        {
            return 0;
        }

        var stars = 1;
        foreach (var upgrade in _allRecords.GetRecordsByRequireId(record.RequireId) ?? [])
        {
            stars += StackOf(upgrade.Id, countPromised);
        }

        return stars;
    }

    private int StackOf(RogueliteItemId id, bool countPromised) =>
        GetStack(id) + Promised(countPromised).Count(promised => promised.Id == id);

    /// <summary>Every perk drawn and not yet granted, when those are counted; else none.</summary>
    private IEnumerable<ConfigRogueliteItemRecord> Promised(bool counted) => counted ? _promised.SelectMany(draw => draw) : [];

    /// <summary>
    /// A group holds at most so many different perks: one more of those it holds still fits, and a new one fits only if it
    /// would still fit once the group has been given every new perk that is counted as drawn.
    /// </summary>
    private bool IsGroupFullWithout(ConfigRogueliteItemRecord record, bool countPromised)
    {
        var held = GetGroup(record.Group);
        if (held?.Contains(record.Id) == true)
        {
            return false;
        }

        HashSet<RogueliteItemId> joining =
        [
            record.Id,
            .. Promised(countPromised)
                .Where(promised => promised.Group == record.Group && held?.Contains(promised.Id) != true)
                .Select(promised => promised.Id),
        ];

        return (held?.Count ?? 0) + joining.Count > Define.MAX_ROGUELITE_IN_GROUP;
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
        if (offer.Count == 0)
        {
            return;
        }

        // Any card may be picked, so all of them count until the popup lets them go as it hides.
        Promise(offer);
        await UIManager.ShowPopupWaitToHide(popup.ToString(), toParam(level, offer));
    }
}

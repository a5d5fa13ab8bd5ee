namespace Vo;

/// <summary>The saved talents, with the rules for drawing them and for the bonuses that they give a run.</summary>
/// <remarks>A saved talent that has no table row stays in the save and does nothing.</remarks>
public sealed class PlayerTalent(VoCurrency gold, PlayerProfile profile) : PlayerBase<TalentModel>(nameof(ModelKey.Talent))
{
    public Dictionary<TalentRarity, List<TalentInfoModel>> DctTalent => _model.DctTalent;

    public override async Task Load()
    {
        await base.Load();
        gold.OnChangeValue += CheckNotiCanBuyTalent;
    }

    public TalentInfoModel? GetTalent(TalentRarity rarity, TalentType type) =>
        DctTalent.GetValueOrDefault(rarity)?.Find(talent => talent.TalentType == type);

    public TalentInfoModel AddOrUpgradeTalent(TalentRarity rarity, TalentType type)
    {
        if (GetTalent(rarity, type) is { } talent)
        {
            talent.Level++;
        }
        else
        {
            talent = new TalentInfoModel { TalentType = type, Rarity = rarity };
            DctTalent.TryAdd(rarity, []);
            DctTalent[rarity].Add(talent);
        }

        Save();
        return talent;
    }

    public bool CanUpgradeTalent(TalentInfoModel? talent) => talent is not null && talent.Level < RecordOf(talent)?.MaxLevel;

    /// <summary>The rows of that rarity which the player's progress has opened and which are not at their cap.</summary>
    public List<ConfigTalentRecord> GetAvailableTalentsByRarity(TalentRarity rarity) =>
        ConfigManager.Talent.GetTalentsByRarity(rarity).FindAll(record =>
            record.Stage <= profile.GetCompletedStage() && (Owned(record) is not { } talent || CanUpgradeTalent(talent)));

    /// <summary>The row that a draw gives. When the drawn rarity has none left, all the other rows are equally likely.</summary>
    public ConfigTalentRecord? TryGetUpgradeableTalent()
    {
        var candidates = GetAvailableTalentsByRarity(VoUtils.RandomInDict(Define.DctTalentRarityRate));
        if (candidates.Count == 0)
        {
            candidates.AddRange(Define.DctTalentRarityRate.Keys.SelectMany(GetAvailableTalentsByRarity));
        }

        return candidates.Count > 0 ? VoUtils.RandomInList(candidates) : null;
    }

    /// <summary>Buys one draw, saves it and waits for its reveal. Null, at no cost, when gold or talents have run out.</summary>
    public async Task<TalentInfoModel?> OpenNewTalent()
    {
        if (TryGetUpgradeableTalent() is not { } record || !gold.Subtract(Define.TALENT_OPEN_PRICE, nameof(SinkReason.None)))
        {
            return null;
        }

        var talent = AddOrUpgradeTalent(record.Rarity, record.TalentType);
        await UIManager.ShowPopupWaitToHide(nameof(PopupName.GachaTalent), new UITalentGachaPopup.Param { MainTalent = talent });
        return talent;
    }

    public TalentBonusModel? GetTalentBonus(TalentInfoModel info) => RecordOf(info) is { } record
        ? new TalentBonusModel { TalentType = info.TalentType, BonusValue = record.BaseStat + record.BonusPerLevel * (info.Level - 1) }
        : null;

    public List<TalentBonusModel> GetListBonusByTarget(TalentTarget target) =>
        [.. BonusesOf(ConfigManager.Talent.GetTalentByTarget(target))];

    /// <summary>Writes the bonuses into <see cref="GlobalBuff"/>. Of two rarities of one type, the last row decides.</summary>
    public void ApplyTalentBonus()
    {
        foreach (var bonus in BonusesOf(ConfigManager.Talent.Records))
        {
            bonus.Apply();
        }
    }

    /// <summary>Shows the badge while a draw is affordable. The gold is read afresh, whatever the arguments say.</summary>
    public void CheckNotiCanBuyTalent(double oldVal, double newVal) =>
        Notices.Set(NoticeKey.DrawTalent, gold.IsEnough(Define.TALENT_OPEN_PRICE));

    private static ConfigTalentRecord? RecordOf(TalentInfoModel talent) =>
        ConfigManager.Talent.GetTalent(talent.TalentType, talent.Rarity);

    private TalentInfoModel? Owned(ConfigTalentRecord record) => GetTalent(record.Rarity, record.TalentType);

    private IEnumerable<TalentBonusModel> BonusesOf(IEnumerable<ConfigTalentRecord> records) =>
        records.Select(Owned).OfType<TalentInfoModel>().Select(GetTalentBonus).OfType<TalentBonusModel>();
}

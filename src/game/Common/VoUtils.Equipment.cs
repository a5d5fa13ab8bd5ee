namespace Vo;

// Equipment: its stats, its id texts and its random draws.
public static partial class VoUtils
{
    private const char IdSeparator = '_';

    public static bool IsMaxEquipRarity(EquipmentRarity rarity) => rarity == EquipmentRarity.Mythical;

    public static WeaponId GetGunIdFromEquipId(string equipId) =>
        equipId.Split(IdSeparator) is [_, var name] && Cells.TryParseName<WeaponId>(name, out var id, ignoreCase: true)
            ? id
            : WeaponId.None;

    /// <summary>One piece's attack; 0 when the tables lack its model, rarity or level.</summary>
    public static double GetAtkOfEquipment(string id, EquipmentRarity rarity, int level) => Grow(
        ConfigManager.Equipment.GetById(id)?.BaseAtk,
        ConfigManager.EquipmentRarity.GetByRarity(rarity)?.AtkBonus,
        ConfigManager.EquipmentLevel.GetByLevel(level)?.AtkBonus);

    /// <summary>One piece's health; 0 when the tables lack its model, rarity or level.</summary>
    public static double GetHPOfEquipment(string id, EquipmentRarity rarity, int level) => Grow(
        ConfigManager.Equipment.GetById(id)?.BaseHP,
        ConfigManager.EquipmentRarity.GetByRarity(rarity)?.HPBonus,
        ConfigManager.EquipmentLevel.GetByLevel(level)?.HPBonus);

    /// <summary>The hero's stats with what is equipped.</summary>
    public static UnitStat GetHeroTotalStat()
    {
        var stat = Define.DefaultHeroData();
        var bonus = EquippedBonus();
        stat.Attack = Math.Round((stat.Attack + bonus.AtkAddValue) * (1f + bonus.AtkAddFactor));
        stat.MaxHP = Math.Round(stat.MaxHP + bonus.HpAddValue) * (1f + bonus.HpAddFactor);
        stat.CritRate += bonus.CritRateAddValue;
        stat.CritDamage += bonus.CritDamageAddValue;
        return stat;
    }

    /// <summary>The text by which a reward names one piece: model, rarity number, level and uid.</summary>
    public static string GetFullEquipId(EquipItemInfo info) => $"{info.Id}_{(int)info.Rarity}_{info.Level}_{info.Uid}";

    /// <summary>Reads a full id, of which the level and the uid may be left out.</summary>
    public static EquipItemInfo? GetEquipInfoFromFullId(string fullEquipId)
    {
        if (fullEquipId.Split(IdSeparator) is not [var family, var model, var grade, .. var rest]
            || !int.TryParse(grade, out var rarity))
        {
            return null;
        }

        var info = new EquipItemInfo { Id = $"{family}_{model}", Rarity = (EquipmentRarity)rarity, Uid = rest.ElementAtOrDefault(1) };
        if (rest is [var levelText, ..])
        {
            info.Level = int.TryParse(levelText, out var level) ? level : 0;
        }

        return info;
    }

    /// <summary>Draws the piece of an id such as <c>EquipRan_Weapon_Basic</c>, which names a slot kind and a rate id.</summary>
    public static EquipItemInfo? OpenEquipRan(string id)
    {
        if (id.Split(IdSeparator) is not [_, var kind, var rateId, ..]
            || !Cells.TryParseName<EquipmentType>(kind, out var type)
            || RandomEquipmentItem(type) is not { } model
            || ConfigManager.EquipmentRarityRate.GetById(rateId) is not { } rate)
        {
            return null;
        }

        return new EquipItemInfo { Id = model, Rarity = GetRandomEquipRarity(rate) };
    }

    /// <summary>The id of a random model of that kind, or of any kind for <c>None</c>; null when there is no such model.</summary>
    public static string? RandomEquipmentItem(EquipmentType type)
    {
        IReadOnlyList<ConfigEquipmentRecord>? models =
            type == EquipmentType.None ? ConfigManager.Equipment.Records : ConfigManager.Equipment.GetLstByType(type);
        return models is { Count: > 0 } ? models[WyUtils.RandomInt(models.Count)].Id : null;
    }

    public static EquipmentRarity GetRandomEquipRarity(ConfigEquipmentRarityRateRecord rate) =>
        GetRandomEquipRarity(Enum.GetValues<EquipmentRarity>(), [rate.Common, rate.Rare, rate.Epic, rate.Legendary, rate.Mysthical]);

    /// <summary>One of the rarities by weight; <c>Common</c> when the two lists do not pair up.</summary>
    public static EquipmentRarity GetRandomEquipRarity(IReadOnlyList<EquipmentRarity>? rarities, IReadOnlyList<float>? weights) =>
        rarities is { Count: > 0 } && weights?.Count == rarities.Count
            ? rarities[Weights.DrawIndex(weights, static weight => weight)]
            : EquipmentRarity.Common;

    private static EquipmentBonusData EquippedBonus() =>
        PlayerDataManager.Instance?.Equipment.GetFullBonus() ?? new EquipmentBonusData();

    private static double Grow(double? baseStat, float? rarityBonus, float? levelBonus) =>
        Math.Round(baseStat * (rarityBonus + 1f + levelBonus) ?? 0d);
}

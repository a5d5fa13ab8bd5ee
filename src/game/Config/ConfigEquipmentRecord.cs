namespace Vo.Config;

/// <summary>One model of equipment, with the perks that each rarity adds to it.</summary>
public sealed class ConfigEquipmentRecord
{
    /// <summary>Two words joined by exactly one underscore, which full ids rely on.</summary>
    public string Id = "";

    public EquipmentType Type;
    public string Name = "";
    public string Description = "";
    public double BaseAtk;
    public double BaseHP;
    public string RarePerk = "";
    public string EpicPerk = "";
    public string LegendaryPerk = "";
    public string MythicalPerk = "";

    /// <summary>Adds the perks of a text such as <c>AtkRate:0.1;CritRate:0.05</c>, skipping what it cannot read.</summary>
    public void ParsePerkString(string? str, ref EquipmentBonusData perkBonus)
    {
        foreach (var (name, amount) in Cells.Pairs(str))
        {
            if (Enum.TryParse<EquipPerkType>(name, out var perk) && Cells.TryParseNumber(amount, out var value))
            {
                perkBonus.AddPerk(perk, value);
            }
        }
    }

    /// <summary>The perk text of exactly that rarity; null for one that adds no perk.</summary>
    public string? GetPerkText(EquipmentRarity rarity) => rarity switch
    {
        EquipmentRarity.Rare => RarePerk,
        EquipmentRarity.Epic => EpicPerk,
        EquipmentRarity.Legendary => LegendaryPerk,
        EquipmentRarity.Mythical => MythicalPerk,
        _ => null,
    };

    /// <summary>The base stats and the perks of exactly that rarity.</summary>
    public EquipmentBonusData GetPerkBonusByRarity(EquipmentRarity rarity)
    {
        var bonus = new EquipmentBonusData { HpAddValue = BaseHP, AtkAddValue = BaseAtk };
        ParsePerkString(GetPerkText(rarity), ref bonus);
        return bonus;
    }

    /// <summary>Adds the perks of every rarity up to the given one, and no base stats.</summary>
    public void GetFullPerkBonus(EquipmentRarity rarity, ref EquipmentBonusData bonus)
    {
        for (var step = EquipmentRarity.Rare; step <= rarity && step <= EquipmentRarity.Mythical; step++)
        {
            ParsePerkString(GetPerkText(step), ref bonus);
        }
    }
}

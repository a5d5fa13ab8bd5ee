namespace Vo.Config;

/// <summary>One talent at one rarity.</summary>
public sealed class ConfigTalentRecord
{
    public string Id = "";
    public TalentType TalentType;
    public TalentTarget Target;
    public TalentRarity Rarity;
    public int MaxLevel;

    /// <summary>The bonus at level 1.</summary>
    public float BaseStat;

    public float BonusPerLevel;
    public string Name = "";
    public string Description = "";

    /// <summary>The stage that must be completed before the talent can be drawn.</summary>
    public int Stage;
}

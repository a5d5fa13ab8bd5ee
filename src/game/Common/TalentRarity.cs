namespace Vo;

/// <summary>How seldom a talent is drawn.</summary>
public enum TalentRarity
{
    Rare = 1,
    Epic = 2,
    Legendary = 3,
}

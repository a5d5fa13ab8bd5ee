namespace Vo;

/// <summary>How seldom a perk is drawn.</summary>
public enum RougelikeRarity
{
    None = 0,
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}

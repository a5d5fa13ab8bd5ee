namespace Vo;

/// <summary>The names under which amounts are saved.</summary>
public enum CurrencyName
{
    None = 0,
    Gem = 1,
    Gold = 2,
    Silver = 3,
    EnhanceMat = 4,
}

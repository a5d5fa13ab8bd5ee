namespace Vo;

/// <summary>The badge that shows how rare a perk is.</summary>
public sealed class UIRogueliteRarity : Component
{
    [Field] private Image _imgRarity = null!;

    /// <summary>From common to legendary.</summary>
    [Field] private Sprite[] _arrRaritySpr = [];

    public void Setup(RougelikeRarity rarity) => _imgRarity.Sprite = _arrRaritySpr[Math.Max(rarity - RougelikeRarity.Common, 0)];
}

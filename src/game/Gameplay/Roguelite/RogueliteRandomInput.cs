namespace Vo;

/// <summary>The candidates of one perk draw, by rarity, with each rarity's weight: 0 unless it has candidates.</summary>
public sealed class RogueliteRandomInput
{
    public required Dictionary<RougelikeRarity, List<ConfigRogueliteItemRecord>> DctByRarities { get; init; }

    public float Common { get; init; }

    public float Rare { get; init; }

    public float Epic { get; init; }

    public float Legendary { get; init; }

    public RougelikeRarity DrawRarity() => Weights.DrawPerkRarity(Common, Rare, Epic, Legendary);
}

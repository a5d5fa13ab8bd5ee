/// <summary>The candidates of one perk draw, by rarity, with each rarity's weight: 0 unless it has candidates.</summary>
public sealed class RogueliteRandomInput
{
    public required Dictionary<RougelikeRarity, List<ConfigRogueliteItemRecord>> DctByRarities { get; init; }

    public float Common { get; init; }

    public float Rare { get; init; }

    public float Epic { get; init; }

    public float Legendary { get; init; }

    public RougelikeRarity DrawRarity()
    {
        var draw = Chance.Between(0f, Common + Rare + Epic + Legendary);
        if (draw < Common)
        {
            return RougelikeRarity.Common;
        }

        if (draw < Common + Rare)
        {
            return RougelikeRarity.Rare;
        }

        return draw < Common + Rare + Epic ? RougelikeRarity.Epic : RougelikeRarity.Legendary;
    }
}

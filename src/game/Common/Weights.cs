namespace Vo;

/// <summary>Draws by weight.</summary>
public static class Weights
{
    public static float Total<T>(IReadOnlyList<T> entries, Func<T, float> weightOf)
    {
        var total = 0f;
        for (var i = 0; i < entries.Count; i++)
        {
            total += weightOf(entries[i]);
        }

        return total;
    }

    /// <summary>The first entry whose running sum reaches a uniform draw, and so the very first when nothing has any weight.</summary>
    public static int DrawIndex<T>(IReadOnlyList<T> entries, Func<T, float> weightOf, float? total = null)
    {
        var draw = Chance.Between(0f, total ?? Total(entries, weightOf));
        var sum = 0f;
        for (var i = 0; i < entries.Count; i++)
        {
            sum += weightOf(entries[i]);
            if (draw <= sum)
            {
                return i;
            }
        }

        return entries.Count - 1;
    }

    /// <summary>The first rarity whose running sum exceeds a uniform draw, and so the very last when nothing has any weight.</summary>
    public static RougelikeRarity DrawPerkRarity(float common, float rare, float epic, float legendary)
    {
        var draw = Chance.Between(0f, common + rare + epic + legendary);
        return draw < common ? RougelikeRarity.Common
            : draw < common + rare ? RougelikeRarity.Rare
            : draw < common + rare + epic ? RougelikeRarity.Epic
            : RougelikeRarity.Legendary;
    }
}

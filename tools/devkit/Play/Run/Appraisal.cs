using Vo;

namespace Cinderline.Devkit;

/// <summary>What the bot thinks of the things a run offers: cars first, then whatever brings one nearer to evolving.</summary>
internal static class Appraisal
{
    private const float NewCar = 10f;
    private const float LessForEachCarOwned = 1.6f;
    private const float CarUpgrade = 4f;
    private const float MoreForEachStar = 0.6f;
    private const float MoreForEachRarity = 0.7f;
    private const float Firepower = 4.5f;
    private const float Comfort = 1f;

    /// <summary>The worth of what a button gives; 0 for one that only goes on.</summary>
    public static float Of(Button button, RogueliteSystem perks) =>
        button.Find<UIPerkCard>() is { } card ? Of(card.Record, perks)
        : button.Find<UITrainChoicePathItem>() is { } branch ? Of(branch.Record.ObstacleId)
        : 0f;

    private static float Of(UnitId chest) => chest switch
    {
        UnitId.PathRogueliteChest => 3f,
        UnitId.PathExpChest => 2f,
        _ => 1f,
    };

    private static float Of(ConfigRogueliteItemRecord perk, RogueliteSystem perks)
    {
        var rarity = (int)perk.Rarity * MoreForEachRarity;
        if (perk.RequireId != RogueliteItemId.None)
        {
            return CarUpgrade + rarity + perks.GetStar(perk) * MoreForEachStar;
        }

        if (perk.Group == RogueliteGroup.TrainCar)
        {
            return NewCar - (perks.GetGroup(RogueliteGroup.TrainCar)?.Count ?? 0) * LessForEachCarOwned;
        }

        var addsDamage = perk.Id is RogueliteItemId.AttackAll or RogueliteItemId.HeroAttack or RogueliteItemId.HeroAttackSpeed;
        return rarity + (addsDamage ? Firepower : Comfort);
    }
}

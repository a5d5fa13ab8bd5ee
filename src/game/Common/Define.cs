namespace Vo;

/// <summary>The fixed rules of the main game.</summary>
public static class Define
{
    public const int ROGUELITE_ITEM_COUNT = 3;
    public const int MAX_ROGUELITE_STACK_COUNT = 5;
    public const int MAX_ROGUELITE_IN_GROUP = 4;
    public const float HERO_REVIVE_TIME = 5f;
    public const int BG_OBSTACLE_MAX_ID = 5;
    public const float BG_OBSTACLE_MIN_DISTANCE = 2f;
    public const int TALENT_OPEN_PRICE = 300;
    public const int DEFAULT_ENERGY_CAPPING = 30;
    public const int DEFAULT_ENERGY_PACING = 1440;
    public const int EQUIP_MERGE_FOOD_COUNT = 2;

    /// <summary>The odds of a talent draw, which walks them in this order.</summary>
    public static readonly IReadOnlyDictionary<TalentRarity, float> DctTalentRarityRate = new OrderedDictionary<TalentRarity, float>
    {
        [TalentRarity.Rare] = 0.8f,
        [TalentRarity.Epic] = 0.18f,
        [TalentRarity.Legendary] = 0.02f,
    };

    public static readonly IReadOnlyList<EquipmentType> EquipmentSlotTypes =
        [EquipmentType.Helmet, EquipmentType.Armor, EquipmentType.Weapon, EquipmentType.Shoes];

    /// <summary>The companions that a survivor event can offer.</summary>
    public static readonly IReadOnlyList<UnitId> SurvivorIds = [UnitId.HealingCar];

    /// <summary>The hero without any equipment, as the menus show it.</summary>
    public static UnitStat DefaultHeroData() => new() { MaxHP = 300, Attack = 0, Speed = 90, CritRate = 0.05f, CritDamage = 1.5f };
}

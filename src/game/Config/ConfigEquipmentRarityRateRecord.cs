namespace Vo;

/// <summary>The weight of each rarity in one kind of random equipment reward.</summary>
public sealed class ConfigEquipmentRarityRateRecord
{
    /// <summary>The third word of a random equipment id.</summary>
    public string Id = "";

    public float Common;
    public float Rare;
    public float Epic;
    public float Legendary;
    public float Mysthical;
}

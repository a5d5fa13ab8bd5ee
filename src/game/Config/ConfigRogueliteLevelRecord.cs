namespace Vo;

/// <summary>One level of a run, with the odds of the perks drawn at it.</summary>
public sealed class ConfigRogueliteLevelRecord
{
    public int Level;

    /// <summary>The total experience at which the level is reached.</summary>
    public int Exp;

    public int NeedLevelUp;
    public float CommonDropRate;
    public float RareDropRate;
    public float EpicDropRate;
    public float LegendaryDropRate;

    public RougelikeRarity RandomRarity() => Weights.DrawPerkRarity(CommonDropRate, RareDropRate, EpicDropRate, LegendaryDropRate);
}

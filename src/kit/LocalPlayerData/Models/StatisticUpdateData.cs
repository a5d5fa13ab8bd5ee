namespace Tamber.LocalPlayerData;

/// <summary>The value that a statistic is to hold.</summary>
public sealed class StatisticUpdateData
{
    public string Name = "";
    public int Value;
}

namespace Tamber.LocalPlayerData;

/// <summary>The saved value of each statistic, and under its name + "Time" when it was stamped.</summary>
public sealed class StatisticsModel : LocalBaseModel
{
    public Dictionary<string, int> Statistics = [];
}

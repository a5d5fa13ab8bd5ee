namespace Tamber.LocalPlayerData;

/// <summary>The section that holds a whole number for each statistic name.</summary>
public sealed class PlayerStatistics() : PlayerBase<StatisticsModel>("Statistic")
{
    private const string TimeSuffix = "Time";

    public int GetStatistic(string name) => _model.Statistics.GetValueOrDefault(name);

    public Dictionary<string, int> GetStatistics(IReadOnlyList<string>? lstNames) =>
        (lstNames ?? []).Distinct().ToDictionary(name => name, GetStatistic);

    public void UpdateStatistic(StatisticUpdateData? data)
    {
        if (data is not null)
        {
            UpdateStatistic([data], hasTime: false);
        }
    }

    /// <summary>Sets each value, with <paramref name="hasTime"/> also the second at which it was set, then saves once.</summary>
    public void UpdateStatistic(IReadOnlyList<StatisticUpdateData?>? lst, bool hasTime)
    {
        if (lst is not { Count: > 0 })
        {
            return;
        }

        foreach (var data in lst.OfType<StatisticUpdateData>())
        {
            _model.Statistics[data.Name] = data.Value;
            if (hasTime)
            {
                _model.Statistics[data.Name + TimeSuffix] = (int)DateUtils.UtcSecondNow;
            }
        }

        Save();
    }
}

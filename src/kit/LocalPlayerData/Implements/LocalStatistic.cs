namespace Tamber.LocalPlayerData;

/// <summary>One statistic. It reads the value once, so a statistic should have only one.</summary>
public class LocalStatistic(string name)
{
    private readonly string _name = name;
    private int _value = LocalPlayerData.Statistics.GetStatistic(name);

    /// <summary>Given the old value and the new.</summary>
    public Action<int, int>? OnValueChange { get; set; }

    public int Value => _value;

    public void Set(int value, string? reason = null)
    {
        var old = _value;
        _value = value;
        LocalPlayerData.Statistics.UpdateStatistic(new StatisticUpdateData { Name = _name, Value = _value });
        Listeners.Tell(OnValueChange, listener => listener(old, value));
    }
}

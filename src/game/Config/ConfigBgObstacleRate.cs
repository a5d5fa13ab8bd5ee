namespace Vo;

/// <summary>How often each piece of scenery is placed; the row <c>None</c> leaves a cell empty.</summary>
public sealed class ConfigBgObstacleRate : BgRateTable<ConfigBgObstacleRateRecord, BgObstacleId>
{
    public BgObstacleId GetRandomBgObstacleId() => GetRandomId();
}

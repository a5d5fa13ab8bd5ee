namespace Vo;

/// <summary>How often each ground tile is placed; the row <c>None</c> leaves a cell empty.</summary>
public sealed class ConfigBgGroundRate : BgRateTable<ConfigBgGroundRateRecord, BgGroundId>
{
    public BgGroundId GetRandomBgGroundId() => GetRandomId();
}

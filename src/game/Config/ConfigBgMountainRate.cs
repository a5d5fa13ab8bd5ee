namespace Vo;

/// <summary>How often each mountain is placed; the row <c>None</c> leaves a cell empty.</summary>
public sealed class ConfigBgMountainRate : BgRateTable<ConfigBgMountainRateRecord, BgMountainId>
{
    public BgMountainId GetRandomBgMountainId() => GetRandomId();
}

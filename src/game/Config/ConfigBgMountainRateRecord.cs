namespace Vo;

/// <summary>The weight of one mountain.</summary>
public sealed class ConfigBgMountainRateRecord : BgRateRecord<BgMountainId>;

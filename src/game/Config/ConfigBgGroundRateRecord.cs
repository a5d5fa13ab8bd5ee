namespace Vo;

/// <summary>The weight of one ground tile.</summary>
public sealed class ConfigBgGroundRateRecord : BgRateRecord<BgGroundId>;

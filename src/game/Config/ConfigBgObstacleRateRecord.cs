namespace Vo;

/// <summary>The weight of one piece of scenery.</summary>
public sealed class ConfigBgObstacleRateRecord : BgRateRecord<BgObstacleId>;

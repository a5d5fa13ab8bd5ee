namespace Vo;

/// <summary>A piece of scenery.</summary>
public sealed class BgObstacle : Component;

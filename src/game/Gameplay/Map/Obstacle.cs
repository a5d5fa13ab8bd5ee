namespace Vo;

/// <summary>The unit of something that lies on the rail.</summary>
public sealed class Obstacle : Unit;

namespace Vo;

/// <summary>One room of the rail map.</summary>
public sealed class MapRoom : Component;

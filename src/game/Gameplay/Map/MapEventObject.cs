namespace Vo;

/// <summary>A building beside a room's rail.</summary>
public abstract class MapEventObject : Component;

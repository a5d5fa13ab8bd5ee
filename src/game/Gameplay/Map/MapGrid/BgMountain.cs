namespace Vo;

/// <summary>A mountain at the edge of a room.</summary>
public sealed class BgMountain : Component;

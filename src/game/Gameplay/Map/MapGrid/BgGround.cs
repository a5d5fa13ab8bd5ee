namespace Vo;

/// <summary>A ground tile.</summary>
public sealed class BgGround : Component;

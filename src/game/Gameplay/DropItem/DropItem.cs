namespace Vo;

/// <summary>A pickup that falls from a unit.</summary>
public class DropItem : Component;

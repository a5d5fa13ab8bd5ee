namespace Vo;

/// <summary>The view of a tower, which stands still whatever is asked of it.</summary>
public sealed class TowerRenderer : UnitRenderer;

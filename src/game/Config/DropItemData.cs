namespace Vo;

/// <summary>One entry of a drop box's outcome: a pickup and how many of it fall.</summary>
public sealed record DropItemData(DropItemId DropItemId, int Amount);

namespace Zorvan;

/// <summary>One step of a tutorial: a drag from a shop slot or a cell to another cell. Cells are (row, column).</summary>
public sealed class DragHandConfig
{
    [Field] public float DelayTime;

    /// <summary>-1 when the block comes from <see cref="FromBlockCell"/>.</summary>
    [Field] public int FromUISlotIndex = -1;
    [Field] public Int2 FromBlockCell = new(-1, -1);
    [Field] public Int2 TargetBlockCell;
    [Field] public bool ShowUpgradeEffect;
}

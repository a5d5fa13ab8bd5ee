namespace Zorvan;

/// <summary>A block that is on the grid when the stage starts.</summary>
public sealed class StaticBlock
{
    [Field] public int RowIndex;
    [Field] public int ColIndex;
    [Field] public BlockDirection Direction;
    [Field] public BlockUnitData? Data;
    [Field] public bool IsLock;
}

namespace Zorvan;

/// <summary>The mode's rules. This file has those of blocks: their exits, what merges and what chains.</summary>
public static partial class ZorvanUtils
{
    private const int Sides = 4;

    public static bool IsStraight(BlockUnitType type) =>
        type is BlockUnitType.PipeStraightPlus or BlockUnitType.PipeStraightX or BlockUnitType.PipeStraightWeapon;

    public static bool IsCorner(BlockUnitType type) =>
        type is BlockUnitType.PipeCornerPlus or BlockUnitType.PipeCornerX or BlockUnitType.PipeCornerWeapon;

    public static bool IsWeapon(BlockUnitType type) => type is BlockUnitType.PipeStraightWeapon or BlockUnitType.PipeCornerWeapon;

    public static List<BlockDirection> GetDefaultExitPoints(BlockUnitType type) => type switch
    {
        BlockUnitType.Spawner => [BlockDirection.Left],
        _ when IsStraight(type) => [BlockDirection.Left, BlockDirection.Right],
        _ when IsCorner(type) => [BlockDirection.Left, BlockDirection.Down],
        _ => [],
    };

    public static List<BlockDirection> GetExitPointsByDirection(BlockUnitType type, BlockDirection direction) =>
        GetDefaultExitPoints(type).ConvertAll(exit => Turn(exit, direction));

    /// <summary>Where a side of a block facing left ends up once the block faces <paramref name="facing"/>.</summary>
    public static BlockDirection Turn(BlockDirection side, BlockDirection facing) =>
        (BlockDirection)(((int)side + (int)facing) % Sides);

    public static BlockDirection GetOppositeDirection(BlockDirection side) => Turn(side, BlockDirection.Right);

    /// <summary>A straight pipe has only two looks, so it faces left or down.</summary>
    public static BlockDirection Fold(BlockUnitType type, BlockDirection direction) =>
        IsStraight(type) && direction >= BlockDirection.Right ? GetOppositeDirection(direction) : direction;

    /// <summary>The angle, in degrees, of a block that faces that way.</summary>
    public static float RotateBlockUnit(BlockDirection direction) => (int)direction * 90f;

    /// <summary>A cell is (row, column).</summary>
    public static Int2 GetNeighborBlock(Int2 cell, BlockDirection side) => side switch
    {
        BlockDirection.Left => cell with { Y = cell.Y - 1 },
        BlockDirection.Right => cell with { Y = cell.Y + 1 },
        BlockDirection.Down => cell with { X = cell.X - 1 },
        _ => cell with { X = cell.X + 1 },
    };

    public static bool IsCanMerge(BlockUnitData a, BlockUnitData b, BlockDirection directionA, BlockDirection directionB)
    {
        if (a.Type != b.Type || a.Star != b.Star || a.Star >= Define.MAX_BLOCK_STAR
            || Fold(a.Type, directionA) != Fold(b.Type, directionB))
        {
            return false;
        }

        return a.Type switch
        {
            BlockUnitType.Spawner => a.Spawner.Id == b.Spawner.Id,
            _ when IsWeapon(a.Type) => a.Weapon.Id == b.Weapon.Id,
            _ => IsStraight(a.Type) || IsCorner(a.Type),
        };
    }

    /// <summary>How many troops a plus pipe adds.</summary>
    public static int GetPlusValue(int star) => star switch { 1 => 1, 2 => 2, 3 => 4, _ => 0 };

    /// <summary>What an x pipe multiplies a group by.</summary>
    public static int GetXValue(int star) => star switch { 1 => 2, 2 => 4, 3 => 8, _ => 0 };

    /// <summary>Asking enters a weapon pipe's equipment in the spawner's tally.</summary>
    public static bool IsCanConnect(BlockUnitData data, BlockSpawner root) =>
        !IsWeapon(data.Type) || root.AddEquipment(data.Weapon.Id, data.Star);

    /// <summary>
    /// Joins up the chain of the spawner in <paramref name="cell"/>. The list is new, so troops keep the one they set out on.
    /// </summary>
    public static List<BlockPathNode> FindPath(Block cell, BlockDirection startGate)
    {
        List<BlockPathNode> path = [new(cell, startGate, startGate)];
        cell.BlockUnit?.GetGateObject(startGate)?.SetActive(false);
        FindPath(cell, startGate, path);
        return path;
    }

    private static void FindPath(Block cell, BlockDirection exit, List<BlockPathNode> path)
    {
        var entry = GetOppositeDirection(exit);
        if (cell.BlockUnit?.Root is not { } root
            || cell.GetNeighborBlock(exit) is not { BlockUnit: { Root: null } pipe } next
            || pipe.GetGate(entry) is null
            || !IsCanConnect(pipe.Data, root)
            || pipe.CurExitPoints.Find(gate => gate.Direction != entry) is not { } way)
        {
            return;
        }

        path.Add(new BlockPathNode(next, entry, way.Direction));
        pipe.ConnectLine(root);
        FindPath(next, way.Direction, path);
    }
}

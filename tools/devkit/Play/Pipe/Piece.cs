using Zorvan;

namespace Cinderline.Devkit;

/// <summary>A block as a planner sees it. Two equal pieces can stand in for each other.</summary>
internal sealed record Piece(
    BlockUnitType Type, int Star, BlockDirection Direction, TroopId Troop, EquipmentId Equipment, bool IsFixed)
{
    public bool IsSpawner => Type == BlockUnitType.Spawner;

    public bool Multiplies => Type is BlockUnitType.PipeStraightX or BlockUnitType.PipeCornerX;

    public static Piece Of(BlockUnit block) => Of(block.Data, block.Direction) with { IsFixed = block.IsLock };

    public static Piece Of(BlockUnitData data, BlockDirection direction) =>
        new(data.Type, data.Star, direction, data.Spawner.Id, data.Weapon.Id, IsFixed: false);

    /// <summary>Where a troop that arrives heading that way goes on to; null when the piece does not let it in.</summary>
    public BlockDirection? Lead(BlockDirection heading)
    {
        var entry = ZorvanUtils.GetOppositeDirection(heading);
        if (ZorvanUtils.IsStraight(Type))
        {
            return ZorvanUtils.Fold(Type, heading) == Direction ? heading : null;
        }

        var otherGate = ZorvanUtils.Turn(BlockDirection.Down, Direction);
        return !ZorvanUtils.IsCorner(Type) ? null : entry == Direction ? otherGate : entry == otherGate ? Direction : null;
    }
}

namespace Zorvan;

/// <summary>An offer of the shop: a block and the way it faces.</summary>
public sealed class BlockRandomData(BlockUnitData data, BlockDirection direction)
{
    public BlockUnitData Data { get; } = data;

    public BlockDirection Direction { get; } = ZorvanUtils.Fold(data.Type, direction);
}

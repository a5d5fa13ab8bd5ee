namespace Zorvan;

/// <summary>One step of a chain: a cell, and the sides by which a troop enters and leaves it.</summary>
public sealed record BlockPathNode(Block Block, BlockDirection InPoint, BlockDirection ExitPoint)
{
    /// <summary>A troop's feet are below the middle of a pipe.</summary>
    private const float FloorOffset = -0.35f;

    private readonly BlockUnit? _joined = Block.BlockUnit;

    public Vector2 BlockCenterPos { get; set; }

    /// <summary>
    /// The block that joined the chain here, while it stays in the cell. One that is moved in later means nothing to troops
    /// under way, or a pipe kept ahead of a group would multiply and arm it without end.
    /// </summary>
    public BlockUnit? Pipe => Block.BlockUnit == _joined ? _joined : null;

    /// <summary>Where a troop stands as it enters.</summary>
    public Vector2 EntryPos => Block.GetPosition(InPoint, FloorOffset);

    public Vector2 ExitPos => Block.GetPosition(ExitPoint, FloorOffset);
}

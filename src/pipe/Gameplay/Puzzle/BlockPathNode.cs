namespace Zorvan;

/// <summary>One step of a chain: a cell, and the sides by which a troop enters and leaves it.</summary>
public sealed record BlockPathNode(Block Block, BlockDirection InPoint, BlockDirection ExitPoint)
{
    /// <summary>A troop's feet are below the middle of a pipe.</summary>
    private const float FloorOffset = -0.35f;

    public Vector2 BlockCenterPos { get; set; }

    /// <summary>Where a troop stands as it enters.</summary>
    public Vector2 EntryPos => Block.GetPosition(InPoint, FloorOffset);

    public Vector2 ExitPos => Block.GetPosition(ExitPoint, FloorOffset);
}

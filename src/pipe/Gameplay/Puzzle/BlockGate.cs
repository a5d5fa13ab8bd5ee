namespace Zorvan;

/// <summary>One exit of a block: the side of the cell it opens to, and the marker shown while it leads nowhere.</summary>
public sealed class BlockGate(BlockDirection direction, SceneObject? objGate)
{
    public BlockDirection Direction { get; set; } = direction;

    public SceneObject? ObjGate { get; } = objGate;
}

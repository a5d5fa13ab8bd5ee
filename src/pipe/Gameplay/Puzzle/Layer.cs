namespace Zorvan;

/// <summary>The layers that a block moves between. The dragging camera draws its layer over the shop.</summary>
public enum Layer
{
    Default = 0,
    BlockDragging = 16,
}

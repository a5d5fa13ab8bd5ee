namespace Zorvan;

// What the grid shows while a block is dragged over it, and what a drop does.
public sealed partial class PuzzleGrid
{
    private readonly SelectingBlockData _selectingBlockData = new();

    /// <summary>Raised after every drop that the grid accepts, with the cell dropped on.</summary>
    public event Action<Block>? OnDropBlock;

    public SelectingBlockData CurrentSelectingBlock => _selectingBlockData;

    /// <summary>The one block that is being dragged, or is still on its way to a cell. No other drag starts meanwhile.</summary>
    public BlockUnit? DraggedBlock { get; internal set; }

    /// <summary>Shows what dropping the block at that point would do.</summary>
    public void Selecting(Vector2 point, BlockUnit dragging)
    {
        var cell = GetBlock(GetClosestCell(point))!;
        if (cell == _selectingBlockData.CurrentBlock)
        {
            return;
        }

        ResetSelecting();
        dragging.SetBlock(null);
        dragging.MergePreviewEnd();

        var occupant = cell.BlockUnit;
        if (cell.TutorialLock || occupant is { IsLock: true })
        {
            Select(cell, canDrop: false);
        }
        else if (occupant is null)
        {
            Select(cell, canDrop: true);
            dragging.SetBlock(cell);
        }
        else if (occupant.IsCanMerge(dragging))
        {
            Select(cell, canDrop: true);
            dragging.MergePreview(occupant);
            _selectingBlockData.MergePreviewBlockUnit = occupant;
            occupant.SceneObject.SetActive(false);
        }
        else
        {
            // Only a block that has a cell to offer can swap.
            Select(cell, canDrop: dragging.BeforeDraggingBlock is not null);
            return;
        }

        UpdatePipeLines();
    }

    /// <summary>Places, merges or swaps the block at the cell it hovers over. False when that cell refuses it.</summary>
    public bool Drop(BlockUnit dragging)
    {
        if (_selectingBlockData is not { CurrentBlock: { } cell, IsCanDrop: true })
        {
            return false;
        }

        if (cell != dragging.Block && cell.BlockUnit is { } occupant && !DropOnto(occupant, cell, dragging))
        {
            return false;
        }

        OnDropBlock?.Invoke(cell);
        return true;
    }

    public void ResetSelecting()
    {
        _selectingBlockData.CurrentBlock?.RemoveSelectedEffect();
        _selectingBlockData.CurrentBlock = null;
        _selectingBlockData.IsCanDrop = false;
        _selectingBlockData.MergePreviewBlockUnit?.SceneObject.SetActive(true);
        _selectingBlockData.MergePreviewBlockUnit = null;
    }

    /// <summary>Marks the blocks that the dragged one would merge with.</summary>
    public void CheckCanUpgrade(BlockUnit dragging)
    {
        foreach (var block in Occupants.Where(block => block != dragging))
        {
            block.ShowCanUpgrade(dragging);
        }
    }

    public void CheckCanUpgrade(BlockUnitData data, BlockDirection direction)
    {
        foreach (var block in Occupants)
        {
            block.ShowCanUpgrade(data, direction);
        }
    }

    public void HideCanUpgrade()
    {
        foreach (var cell in Blocks)
        {
            cell.ObjUpgrade.SetActive(false);
        }
    }

    private void Select(Block cell, bool canDrop)
    {
        _selectingBlockData.CurrentBlock = cell;
        _selectingBlockData.IsCanDrop = canDrop;
        cell.SetCanDrop(canDrop);
    }

    private bool DropOnto(BlockUnit occupant, Block cell, BlockUnit dragging)
    {
        if (occupant.IsLock)
        {
            return false;
        }

        if (occupant.Merge(dragging))
        {
            occupant.SceneObject.SetActive(true);
            occupant.PlayMergeAnim();
            dragging.Delete();
        }
        else if (dragging.BeforeDraggingBlock is { } origin)
        {
            occupant.SetBlock(origin);
            occupant.PlaySwapAnim(cell.Transform.Position);
            dragging.SetBlock(cell);
        }
        else
        {
            return false;
        }

        UpdatePipeLines();
        return true;
    }

    /// <summary>The cell under the dragged block, and what a drop there would do.</summary>
    public sealed class SelectingBlockData
    {
        public Block? CurrentBlock { get; internal set; }

        public bool IsCanDrop { get; internal set; }

        /// <summary>The occupant that is hidden while the dragged block shows their merged look.</summary>
        public BlockUnit? MergePreviewBlockUnit { get; internal set; }
    }
}

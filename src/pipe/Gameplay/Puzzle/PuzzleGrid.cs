namespace Zorvan;

/// <summary>The board: a field of cells, the chains through their blocks, and its slide between the two phases.</summary>
public sealed partial class PuzzleGrid : Component
{
    [Field] private Camera _worldCamera = null!;
    [Field] private Block _blockPrefab = null!;
    [Field] private int _row = 5;
    [Field] private int _column = 5;
    [Field] private float _blockSize = 1f;
    [Field] private float _prepareStateY = 2f;
    [Field] private float _battleStateY = 4f;
    [Field] private SpriteRenderer? _frame;
    [Field] private float _frameMargin;

    private Block[,] _blocks = new Block[0, 0];
    private Vector2 _startPosition;

    public int Row => _row;

    public int Column => _column;

    public float BlockSize => _blockSize;

    /// <summary>Row by row from the bottom, each from the left.</summary>
    public IEnumerable<Block> Blocks => _blocks.Cast<Block>();

    /// <summary>The blocks that lie in cells, in the order of <see cref="Blocks"/>.</summary>
    public IEnumerable<BlockUnit> Occupants => Blocks.Select(cell => cell.BlockUnit).OfType<BlockUnit>();

    /// <summary>A block in the player's hand lies in no cell, and must not miss a change of phase.</summary>
    private IEnumerable<BlockUnit> BlocksInPlay => DraggedBlock is { Block: null } held ? Occupants.Append(held) : Occupants;

    public void Init(int row, int column)
    {
        _row = row;
        _column = column;
        _blocks = new Block[row, column];
        var size = new Vector2(column, row) * _blockSize;
        _startPosition = -size / 2f;
        _frame?.Size = size + new Vector2(_frameMargin);

        for (var r = 0; r < row; r++)
        {
            for (var c = 0; c < column; c++)
            {
                var cell = _blockPrefab.Copy(Transform);
                cell.Transform.LocalPosition = (_startPosition + new Vector2(c + 0.5f, r + 0.5f) * _blockSize).WithZ();
                cell.Init(this, r, c);
                _blocks[r, c] = cell;
            }
        }
    }

    public Block? GetBlock(int rowIndex, int colIndex) =>
        rowIndex >= 0 && rowIndex < _row && colIndex >= 0 && colIndex < _column ? _blocks[rowIndex, colIndex] : null;

    public Block? GetBlock(Int2 cell) => GetBlock(cell.X, cell.Y);

    /// <summary>The (row, column) under a point of the world, which may lie outside the grid.</summary>
    public Int2 GetCell(Vector2 point)
    {
        var scale = Transform.LocalScale.XY;
        var cells = (point - scale * _startPosition - Transform.Position.XY) / (scale * _blockSize);
        return new Int2((int)MathF.Floor(cells.Y), (int)MathF.Floor(cells.X));
    }

    public Int2 GetClosestCell(Vector2 point)
    {
        var cell = GetCell(point);
        return new Int2(Math.Clamp(cell.X, 0, _row - 1), Math.Clamp(cell.Y, 0, _column - 1));
    }

    public void DropStaticBlock(StaticBlock staticBlock)
    {
        if (staticBlock.Data is not { } data || GetBlock(staticBlock.RowIndex, staticBlock.ColIndex) is not { } cell)
        {
            var fault = staticBlock.Data is null ? "has no data" : "lies outside the grid";
            Log.Error($"The block for row {staticBlock.RowIndex}, column {staticBlock.ColIndex} {fault}.");
            return;
        }

        if (cell.BlockUnit is null)
        {
            var block = BlockUnit.Create(data, staticBlock.Direction, _worldCamera, cell.Transform);
            block.SetBlock(cell);
            block.IsLock = staticBlock.IsLock;
        }
    }

    /// <summary>
    /// Rebuilds every chain. Where two reach for one pipe, the spawner that is lower, or else further left, takes it.
    /// </summary>
    public void UpdatePipeLines()
    {
        foreach (var block in Occupants)
        {
            block.DisconnectLine();
        }

        foreach (var spawner in Occupants.OfType<BlockSpawner>())
        {
            spawner.UpdateLine();
        }
    }

    public void Pause()
    {
        StopBlocks();
        SlideTo(_prepareStateY, Ease.InBack);
    }

    public void Play(float spawnDelay)
    {
        foreach (var block in BlocksInPlay)
        {
            block.Play(spawnDelay);
        }

        SlideTo(_battleStateY, Ease.OutBack);
    }

    /// <summary>Stops the spawners and leaves the grid where it is.</summary>
    public void StopBlocks()
    {
        foreach (var block in BlocksInPlay)
        {
            block.Pause();
        }
    }

    public void LockTutorial(DragHandConfig config)
    {
        foreach (var cell in Blocks)
        {
            var isSource = cell.Cell == config.FromBlockCell;
            cell.TutorialLock = !isSource && cell.Cell != config.TargetBlockCell;
            cell.BlockUnit?.TutorialLock = !isSource;
            if (!cell.TutorialLock && config.ShowUpgradeEffect)
            {
                cell.ObjUpgrade.SetActive(true);
            }
        }
    }

    public void UnlockTutorial()
    {
        foreach (var cell in Blocks)
        {
            cell.TutorialLock = false;
            cell.BlockUnit?.TutorialLock = false;
        }

        HideCanUpgrade();
    }

    private void SlideTo(float y, Ease ease)
    {
        Transform.KillTweens();
        Transform.TweenY(y, Define.CHANGE_STATE_EFFECT_DUR).Eased(ease);
    }
}

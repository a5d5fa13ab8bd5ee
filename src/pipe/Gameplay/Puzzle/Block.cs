namespace Zorvan;

/// <summary>One cell of the grid, which holds at most one block.</summary>
public sealed class Block : Component
{
    [Field] private SpriteRenderer _spr = null!;
    [Field] private SceneObject _objUpgrade = null!;
    [Field] private Sprite _sprDefault = null!;
    [Field] private Sprite _sprGreen = null!;
    [Field] private Sprite _sprRed = null!;

    private PuzzleGrid _puzzleGrid = null!;
    private int _rowIndex;
    private int _colIndex;
    private BlockUnit? _blockUnit;

    public bool TutorialLock { get; set; }

    public SceneObject ObjUpgrade => _objUpgrade;

    public BlockUnit? BlockUnit => _blockUnit;

    /// <summary>(row, column)</summary>
    public Int2 Cell => new(_rowIndex, _colIndex);

    public void Init(PuzzleGrid grid, int rowIndex, int colIndex)
    {
        _puzzleGrid = grid;
        _rowIndex = rowIndex;
        _colIndex = colIndex;
        _objUpgrade.SetActive(false);
    }

    public void SetBlockUnit(BlockUnit? blockUnit) => _blockUnit = blockUnit;

    public Block? GetNeighborBlock(BlockDirection side) => _puzzleGrid.GetBlock(ZorvanUtils.GetNeighborBlock(Cell, side));

    /// <summary>The middle of a side, in the world. The offset, in the grid's units, moves only the left and right ones.</summary>
    public Vector2 GetPosition(BlockDirection side, float offsetY)
    {
        var half = _puzzleGrid.BlockSize / 2f;
        var fromCenter = side switch
        {
            BlockDirection.Left => new Vector2(-half, offsetY),
            BlockDirection.Right => new Vector2(half, offsetY),
            BlockDirection.Up => new Vector2(0f, half),
            _ => new Vector2(0f, -half),
        };
        return Transform.Position.XY + fromCenter * _puzzleGrid.Transform.LocalScale.XY;
    }

    public void SetCanDrop(bool canDrop) => _spr.Sprite = canDrop ? _sprGreen : _sprRed;

    public void RemoveSelectedEffect() => _spr.Sprite = _sprDefault;

    /// <summary>A cell looks the same either way: its block shows the lock.</summary>
    public void SetLock(bool isLock)
    {
    }
}

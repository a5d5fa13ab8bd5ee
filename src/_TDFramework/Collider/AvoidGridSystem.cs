namespace TD;

/// <summary>Keeps a crowd from piling onto one spot: each body reserves the cell that it stands in. A cell is (row, column).</summary>
public class AvoidGridSystem : Component
{
    [Field] private float cellSize = 0.1f;
    [Field] private Transform _transMin = null!;
    [Field] private Transform _transMax = null!;
    [Field] private bool _initOnAwake = true;

    private Vector2 _minWorld;
    private Vector2 _maxWorld;
    private int _rows;
    private int _cols;
    private GridCell[,] _grid = new GridCell[0, 0];

    /// <summary>
    /// Counts the times that every cell was freed at once. A body that reserved its cell under an earlier count holds it no
    /// longer, and must not free it: another body may hold it now.
    /// </summary>
    internal int Layout { get; private set; }

    /// <summary>Lays the grid between the corners as they stand now, with every cell free.</summary>
    public void Init()
    {
        _minWorld = _transMin.Position.XY;
        _maxWorld = _transMax.Position.XY;
        _rows = Math.Max(0, (int)MathF.Ceiling((_maxWorld.Y - _minWorld.Y) / cellSize));
        _cols = Math.Max(0, (int)MathF.Ceiling((_maxWorld.X - _minWorld.X) / cellSize));
        _grid = new GridCell[_rows, _cols];
        Layout++;
    }

    public void Reset()
    {
        Array.Clear(_grid);
        Layout++;
    }

    public Int2 WorldToCell(Vector2 position)
    {
        var offset = (position - _minWorld) / cellSize;
        return new Int2((int)MathF.Floor(offset.Y), (int)MathF.Floor(offset.X));
    }

    public bool IsInBounds(Int2 cell) => cell.X >= 0 && cell.X < _rows && cell.Y >= 0 && cell.Y < _cols;

    /// <summary>Nothing outside the grid is ever blocked.</summary>
    public bool IsBlocked(Int2 cell) => IsInBounds(cell) && _grid[cell.X, cell.Y].isBlocked;

    public bool IsBlocked(Vector2 position) => IsBlocked(WorldToCell(position));

    public void SetBlocked(Int2 cell, bool blocked)
    {
        if (IsInBounds(cell))
        {
            _grid[cell.X, cell.Y].isBlocked = blocked;
        }
    }

    protected override void OnCreate()
    {
        if (_initOnAwake)
        {
            Init();
        }
    }
}

namespace Vo;

/// <summary>Square cells over a rectangle of the map. Things are placed at a cell's lower left corner.</summary>
public class MapBackgroundGrid
{
    private float _gridSize;
    private Vector2 _minPos;
    private Vector2 _maxPos;
    private bool[,] _grid = new bool[0, 0];
    private Int2 _gridCount;

    protected int Columns => _gridCount.X;

    protected int Rows => _gridCount.Y;

    public virtual void Setup(Vector2 minPos, Vector2 maxPos, float gridSize)
    {
        _minPos = minPos;
        _maxPos = maxPos;
        _gridSize = gridSize;

        var cells = (_maxPos - _minPos) / _gridSize;
        _gridCount = new Int2((int)MathF.Ceiling(cells.X), (int)MathF.Ceiling(cells.Y));
        _grid = new bool[Columns, Rows];
    }

    /// <summary>The column and row of a point, which may lie outside the grid.</summary>
    public Int2 GetGridIndex(float x, float y) =>
        new((int)MathF.Floor((x - _minPos.X) / _gridSize), (int)MathF.Floor((y - _minPos.Y) / _gridSize));

    public Vector2 GetGridPos(int column, int row) => _minPos + new Vector2(column, row) * _gridSize;

    public bool IsInGrid(float x, float y)
    {
        var (column, row) = GetGridIndex(x, y);
        return HasCell(column, row);
    }

    /// <summary>Column by column, each from the bottom up.</summary>
    protected IEnumerable<Int2> Cells()
    {
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                yield return new Int2(column, row);
            }
        }
    }

    protected bool IsMarked(int column, int row) => _grid[column, row];

    protected void Mark(int column, int row)
    {
        if (HasCell(column, row))
        {
            _grid[column, row] = true;
        }
    }

    private bool HasCell(int column, int row) => column >= 0 && column < Columns && row >= 0 && row < Rows;
}

/*
 * Places randomly drawn mountains in the first and last columns of the grid as Setup runs, passing
 * over cells that HasMountain rejects and draws of None.
 */
namespace Vo;

/// <summary>Lines both sides of a room with mountains, leaving gaps on the right for the two stations.</summary>
public sealed class MapBgMountainGrid(Transform parent) : MapBackgroundGrid
{
    private const int StationRows = 2;

    private bool _isFirstRoom;
    private bool _isLastRoom;

    public void Setup(Vector2 minPos, Vector2 maxPos, float gridSize, bool isFirstRoom, bool isLastRoom)
    {
        Setup(minPos, maxPos, gridSize);
        _isFirstRoom = isFirstRoom;
        _isLastRoom = isLastRoom;

        var resources = VoResourceManager.Required;
        foreach (var (column, row) in Cells().Where(HasMountain))
        {
            var id = ConfigManager.BgMountainRate.GetRandomBgMountainId();
            if (id != BgMountainId.None)
            {
                var template = resources.GetBgMountainPrefab(id) ?? resources.BgMountainPrefab;
                WyUtils.InstantiateObject(template, parent).Setup(id, GetGridPos(column, row));
            }
        }
    }

    private bool HasMountain(Int2 cell)
    {
        // With 10 rows, the first room leaves out rows 0 and 1 of the right column, and the last
        // room rows 8 and 9.
        var isAtStation = (_isFirstRoom && cell.Y < StationRows) || (_isLastRoom && cell.Y >= Rows - StationRows);
        // The right column is tested first, so the gaps apply even in a grid of one column.
        return cell.X == Columns - 1 ? !isAtStation : cell.X == 0;
    }
}

/*
 * Marks the cells along each room's rails, then draws a random obstacle id for every cell and
 * places it where the cell is unmarked and the draw is not None.
 */
namespace Vo;

/// <summary>Scatters cacti, boulders and bones over a room, clear of its rails.</summary>
public sealed class MapBgObstacleGrid(Transform parent) : MapBackgroundGrid
{
    public void Setup(Vector2 minPos, Vector2 maxPos, float gridSize, List<MapRoom> rooms)
    {
        Setup(minPos, maxPos, gridSize);
        foreach (var room in rooms)
        {
            var points = room.Line.Points;
            for (var i = 1; i < points.Count; i++)
            {
                MarkAlong(points[i - 1].Position, points[i].Position);
            }
        }

        var resources = VoResourceManager.Required;
        foreach (var (column, row) in Cells())
        {
            var id = ConfigManager.BgObstacleRate.GetRandomBgObstacleId();
            if (id != BgObstacleId.None && !IsMarked(column, row))
            {
                var template = resources.GetBgObstaclePrefab(id) ?? resources.BgObstaclePrefab;
                WyUtils.InstantiateObject(template, parent).Setup(id, GetGridPos(column, row));
            }
        }
    }

    private void MarkAlong(Vector3 from, Vector3 to)
    {
        var start = GetGridIndex(from.X, from.Y);
        var end = GetGridIndex(to.X, to.Y);
        // One more column is kept clear on each side: a segment from column 4 to 5 marks 3 to 6.
        // Mark ignores cells outside the grid.
        for (var column = Math.Min(start.X, end.X) - 1; column <= Math.Max(start.X, end.X) + 1; column++)
        {
            // Rows are walked upwards only, so this relies on a line's points running from bottom
            // to top.
            for (var row = start.Y; row <= end.Y; row++)
            {
                Mark(column, row);
            }
        }
    }
}

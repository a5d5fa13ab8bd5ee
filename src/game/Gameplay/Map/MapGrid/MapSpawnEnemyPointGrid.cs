namespace Vo;

/// <summary>A room's enemy spawn points: the corners of each of the segments that its height is cut into.</summary>
public sealed class MapSpawnEnemyPointGrid : MapBackgroundGrid
{
    private readonly int _segmentSize = 10;
    private readonly Dictionary<int, List<Vector2>> _dctSpawnEnemyPoints = [];
    private int _segmentCount;

    public void Setup(Vector2 minPos, Vector2 maxPos, float gridSize, bool isFirstRoom, bool isLastRoom)
    {
        Setup(minPos, maxPos, gridSize);
        _dctSpawnEnemyPoints.Clear();

        // A room too short for one whole segment still needs somewhere for its enemies to come from.
        _segmentCount = Math.Max(Rows / _segmentSize, 1);
        var rowsPerSegment = Rows / _segmentCount;
        for (var segment = 0; segment < _segmentCount; segment++)
        {
            var bottom = 1 + segment * rowsPerSegment;
            List<Vector2> points = [];
            AddRow(points, bottom, hasRightPoint: !isFirstRoom);
            AddRow(points, bottom + rowsPerSegment - 2, hasRightPoint: !isLastRoom);
            _dctSpawnEnemyPoints[segment] = points;
        }
    }

    /// <summary>The points of the segment that the train is in.</summary>
    public List<Vector2> GetEnemySpawnPoints() =>
        GetEnemySpawnPoints(GameplayManager.Required.TrainController.GetCenterPosition().XY);

    /// <summary>The points of the segment nearest to a place.</summary>
    public List<Vector2> GetEnemySpawnPoints(Vector2 place)
    {
        var segment = GetGridIndex(place.X, place.Y).Y / _segmentSize;
        return _dctSpawnEnemyPoints[Math.Clamp(segment, 0, _segmentCount - 1)];
    }

    private void AddRow(List<Vector2> points, int row, bool hasRightPoint)
    {
        row = Math.Max(Math.Min(row, Rows - 1), 0);
        points.Add(GetGridPos(0, row));
        if (hasRightPoint)
        {
            points.Add(GetGridPos(Columns - 1, row));
        }
    }
}

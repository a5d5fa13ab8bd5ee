namespace Vo;

/// <summary>Lays the ground, mountains, scenery and enemy spawn points around each room's rail.</summary>
public sealed class MapRoomGridSystem : Component
{
    /// <summary>The camera's bounds reach back into the room before the current one, and no farther.</summary>
    private const int RoomsSeenBehind = 1;

    [Field] private float _bgObstacleCellSize = 1f;
    [Field] private float _bgGroundCellSize = 1f;
    [Field] private float _bgMountainCellSize = 1f;
    [Field] private float _spawnEnemyCellSize = 1f;
    [Field] private float _anchorX;
    [Field] private float _bgMountainAnchorX;

    private readonly Dictionary<int, MapSpawnEnemyPointGrid> _dctSpawnEnemyPointGrids = [];
    private readonly Dictionary<int, SceneObject> _sceneryByRoom = [];

    public float AnchorX => _anchorX;

    public float SpawnEnemyCellSize => _spawnEnemyCellSize;

    /// <param name="rooms">One room, or both branches of a split, which share their grids.</param>
    public void Create(int stage, int roomId, List<MapRoom> rooms)
    {
        var points = rooms.SelectMany(room => room.Line.Points).Select(point => point.Position.XY).ToList();
        var min = points.Aggregate(Vector2.Min);
        var max = points.Aggregate(Vector2.Max);
        var margin = Vector2.UnitX * _anchorX;
        var mountainMargin = Vector2.UnitX * _bgMountainAnchorX;
        var isFirst = roomId == 1;
        var isLast = ConfigManager.StageRoom.GetRecord(stage, roomId + 1) is null;

        var spawnPoints = new MapSpawnEnemyPointGrid();
        spawnPoints.Setup(min - margin, max + margin, _spawnEnemyCellSize, isFirst, isLast);
        _dctSpawnEnemyPointGrids[roomId] = spawnPoints;

        var scenery = new SceneObject($"Scenery {roomId}", Transform);
        _sceneryByRoom[roomId] = scenery;
        new MapBgObstacleGrid(scenery.Transform).Setup(min - margin, max + margin, _bgObstacleCellSize, rooms);
        new MapBgGroundGrid(scenery.Transform).Setup(min - margin, max + margin, _bgGroundCellSize);
        new MapBgMountainGrid(scenery.Transform)
            .Setup(min - mountainMargin, max + mountainMargin, _bgMountainCellSize, isFirst, isLast);
    }

    public MapSpawnEnemyPointGrid? GetSpawnEnemyPointGrid(int roomId) => _dctSpawnEnemyPointGrids.GetValueOrDefault(roomId);

    /// <summary>Puts the scenery that can no longer be seen to sleep, so that a late room costs no more than an early one.</summary>
    public void HideSceneryBehind(int currentRoomId)
    {
        foreach (var (roomId, scenery) in _sceneryByRoom)
        {
            scenery.SetActive(roomId >= currentRoomId - RoomsSeenBehind);
        }
    }
}

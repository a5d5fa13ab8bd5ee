namespace Vo;

/// <summary>The rail map: holds the current room, and the bounds that the camera and the hero keep to.</summary>
public sealed class Map : Component
{
    /// <summary>How far the bounds may reach below the start of the line and above the end marker.</summary>
    private const float EdgeMargin = 12f;

    [Field] private Transform _transMin = null!;
    [Field] private Transform _transMax = null!;
    [Field] private AvoidGridSystem _avoidGridSystem = null!;
    [Field] private Vector2 _anchor = new(15f, 10f);
    [Field] private MapRoomGridSystem _mapRoomGridSystem = null!;
    [Field] private Transform _transEndMap = null!;
    [Field] private float _endMapOffsetY = 12f;

    public Transform TransMin => _transMin;

    public Transform TransMax => _transMax;

    public AvoidGridSystem AvoidGridSystem => _avoidGridSystem;

    public MapRoomGridSystem MapRoomGridSystem => _mapRoomGridSystem;

    /// <summary>The room that the train is in, or enters next.</summary>
    public MapRoom CurrentRoom { get; set; } = null!;

    public Transform TransEndMap => _transEndMap;

    public void CreateStartRoom(int stage)
    {
        var rooms = ConfigManager.StageRoom.GetRoomsInStage(stage)
            ?? throw new ArgumentOutOfRangeException(nameof(stage), stage, "The tables have no such stage.");
        _transEndMap.Position = new Vector3(0f, rooms.Sum(room => room.LineLength) + _endMapOffsetY, 0f);

        CurrentRoom = WyUtils.InstantiateObject(VoResourceManager.Required.MapRoomPrefab, Transform);
        CurrentRoom.Create(stage, 1, 0f, null);
        CreateRoomGrid(stage, 1, [CurrentRoom]);
        _avoidGridSystem.Init();
    }

    public void CreateRoomGrid(int stage, int roomId, List<MapRoom> rooms)
    {
        if (rooms.Count > 0)
        {
            _mapRoomGridSystem.Create(stage, roomId, rooms);
        }
    }

    public void UpdateMinMax(MapRoom room)
    {
        var first = room.Line.Points[0].Position.XY;
        var last = room.Line.Points[^1].Position.XY;
        var min = Vector2.Min(first, last) - _anchor;
        var max = Vector2.Max(first, last) + _anchor;

        _transMin.Position = new Vector3(min.X, min.Y < 0f ? -EdgeMargin : min.Y, 0f);
        _transMax.Position = new Vector3(max.X, MathF.Min(max.Y, _transEndMap.Position.Y + EdgeMargin), 0f);
    }
}

/*
 * Builds one room in two stages. Create lays out the rail from the room's record and places the
 * fixed buildings; Open later adds obstacles, towers and the following rooms, then opens the
 * buildings in turn. A following room is put under this one at the end of its rail and gets only
 * Create here, so its contents wait for its own Open. Close hands over by setting Map.CurrentRoom,
 * directly or through the popup's TakeBranch callback.
 */
namespace Vo;

/// <summary>One stretch of the line with its buildings. Opening it fills it, and creates the rooms that follow.</summary>
public sealed class MapRoom : Component
{
    /// <summary>
    /// Indexes into the rail's control points, so the rail needs at least three of them.
    /// </summary>
    private const int StationPoint = 1;
    private const int GatePoint = 2;

    [Field] private SmoothLineRenderer _segment = null!;
    [Field] private SceneObject _objEndPath = null!;

    private readonly List<MapRoom> _lstChilds = [];
    private readonly List<MapEventObject> _lstMapBuildings = [];
    private int _roomId;
    private int _stage;

    public MapRoom? ParentRoom { get; set; }

    /// <summary>The rooms that follow: none, one, or two where the line splits.</summary>
    public List<MapRoom> Childs => _lstChilds;

    public SmoothLineRenderer Line => _segment;

    public int RoomId => _roomId;

    private static Map Map => GameplayManager.Required.Map;

    /// <summary>
    /// Looked up on each use: _stage and _roomId must be set first, and the table must hold their
    /// row.
    /// </summary>
    private ConfigStageRoomRecord Record => ConfigManager.StageRoom.GetRecord(_stage, _roomId)!;

    public void Create(int stage, int roomId, float turnX, MapRoom? parent)
    {
        ParentRoom = parent;
        _roomId = roomId;
        _stage = stage;

        // Turn and length must be set before the rail is drawn, and the rail laid out before
        // buildings are put at its points.
        _segment.TurnX = turnX;
        _segment.Length = Record.LineLength;
        _segment.DrawSmoothLineByLength();
        CreateBuilding(Record);
    }

    public async Task Open()
    {
        Map.UpdateMinMax(this);
        Map.TransEndMap.Position = Map.TransEndMap.Position with { X = Transform.Position.X };
        Map.MapRoomGridSystem.HideSceneryBehind(_roomId);

        CreateObstacle();
        CreateTower();
        CreateChildsRoom();
        // CreateChildsRoom has just filled this list; at a split it holds both branches.
        Map.CreateRoomGrid(_stage, _roomId + 1, _lstChilds);

        // One building at a time: a survivor's stall holds up the later ones, and the end of this
        // method, until its popup hides. A last station added by CreateChildsRoom is opened here
        // too.
        foreach (var building in _lstMapBuildings)
        {
            await building.Open();
        }

        if (_lstChilds.Count > 0)
        {
            _objEndPath.SetActive(false);
        }
    }

    /// <summary>Makes the following room current, after the player's choice where the line splits.</summary>
    public async Task Close()
    {
        // With no following room, the current room stays as it is.
        if (_lstChilds.Count == 1)
        {
            Map.CurrentRoom = _lstChilds[0];
        }
        else if (_lstChilds.Count > 1)
        {
            var choice = new UITrainChoicePath.Param { Room = this, OnChoice = TakeBranch };
            await UIManager.ShowPopupWaitToHide(nameof(PopupName.TrainChoicePath), choice);
        }
    }

    public void CreateBuilding(ConfigStageRoomRecord record)
    {
        var points = _segment.Points;
        CreateBuilding(MapBuilding.Gate, points[GatePoint].Position);
        if (_roomId == 1)
        {
            CreateBuilding(MapBuilding.Station, points[StationPoint].Position);
        }

        if (record.OpenEvent == MapEvent.NPC)
        {
            // Room 3 gets the red stall, room 4 the blue one.
            CreateBuilding(int.IsOddInteger(_roomId) ? MapBuilding.NPCRed : MapBuilding.NPCBlue, points[StationPoint].Position);
        }
    }

    public void CreateBuilding(MapBuilding kind, Vector3 position)
    {
        // A kind without a template is left out, with no error.
        if (VoResourceManager.Required.GetMapBuilding(kind.ToString()) is not { } template)
        {
            return;
        }

        var building = WyUtils.InstantiateObject(template, Transform);
        building.Transform.Position = position + template.AnchorPos;
        _lstMapBuildings.Add(building);
    }

    public void CreateChildsRoom()
    {
        if (ConfigManager.StageRoom.GetRecord(_stage, _roomId + 1) is null)
        {
            CreateBuilding(MapBuilding.LastStation, _segment.Points[^2].Position);
        }
        else if (Record.CloseEvent == MapEvent.PathChoice)
        {
            // The order matters: TakeBranch indexes this list, so 0 is the branch towards -TurnX
            // and 1 the one towards TurnX.
            CreateChildRoom(-Record.TurnX);
            CreateChildRoom(Record.TurnX);
        }
        else
        {
            CreateChildRoom(0f);
        }
    }

    public void CreateObstacle()
    {
        foreach (var row in ConfigManager.StageRoomObstacle.GetRecords(_stage, _roomId) ?? [])
        {
            if (ConfigManager.Obstacle.GetRecord(row.ObstacleId) is not { } stats)
            {
                continue;
            }

            var obstacle = RunUnits.Create<ObstacleController>(row.ObstacleId);
            // Distance is measured along the smoothed curve, not straight up.
            obstacle.Transform.Position = _segment.GetPointByLength(row.Distance);
            obstacle.Setup(stats, row);
            obstacle.Unit.Play();
        }
    }

    public void CreateTower()
    {
        foreach (var row in ConfigManager.StageRoomTower.GetByStageRoom(_stage, _roomId))
        {
            var tower = RunUnits.Create<TowerController>(row.TowerId);
            // Y is a distance along the rail and X a sideways shift from that point, so the tower
            // follows the rail's bends.
            tower.Transform.Position = _segment.GetPointByLength(row.Y) + Vector3.UnitX * row.X;
            tower.Setup(row);
            tower.Unit.Play();
        }
    }

    public void CreatePathChoiceObstacle(ConfigPathChoiceRecord record)
    {
        var chest = RunUnits.Create<ObstacleController>(record.ObstacleId);
        chest.Transform.Position = _segment.Points[^1].Position;
        chest.Setup(record);
        chest.Unit.Play();
    }

    private void CreateChildRoom(float turnX)
    {
        var room = WyUtils.InstantiateObject(VoResourceManager.Required.MapRoomPrefab, Transform, _segment.GetChildLocalPosition());
        room.Create(_stage, _roomId + 1, turnX, this);
        _lstChilds.Add(room);
    }

    private void TakeBranch(int index, ConfigPathChoiceRecord reward)
    {
        _lstChilds[index].CreatePathChoiceObstacle(reward);
        Map.CurrentRoom = _lstChilds[index];
    }
}

namespace Vo;

/// <summary>Runs the waves of the current room side by side, and knows where their enemies come from.</summary>
public sealed class EnemySpawnManager : TDObject
{
    private const float CustomPointJitter = 1f;

    private readonly List<EnemySpawner> _spawners = [];
    private readonly Dictionary<string, List<Vector2>> _dctTurnSpawnPoints = [];

    [Field] private MapRoomGridSystem _mapRoomGridSystem = null!;
    [Field] private List<Transform> _lstSpawnEnemyTransCustom = [];

    public IReadOnlyList<Transform> LstSpawnEnemyTransCustom => _lstSpawnEnemyTransCustom;

    public int TotalEnemyInRoom { get; private set; }

    /// <summary>Reads points such as <c>-8,40;8,40</c>, and passes over whatever is not one.</summary>
    public static List<Vector2> ParseCustomSpawnPositions(string? text)
    {
        var points = new List<Vector2>();
        foreach (var piece in (text ?? "").Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = piece.Trim('/', '\\', '"').Split(',');
            if (parts is [var left, var right] && Cells.TryParseNumber(left, out var x) && Cells.TryParseNumber(right, out var y))
            {
                points.Add(new Vector2(x, y));
            }
        }

        return points;
    }

    /// <summary>Replaces the waves with those of a room, whether or not the old ones have finished.</summary>
    public void Setup(TrainController trainController, int stage, int room)
    {
        _spawners.Clear();
        _dctTurnSpawnPoints.Clear();
        TotalEnemyInRoom = 0;
        foreach (var wave in ConfigManager.StageRoomTurn.GetRecord(stage, room) ?? [])
        {
            _spawners.Add(new EnemySpawner(trainController, wave));
            TotalEnemyInRoom += wave.SpawnCount;
            if (ParseCustomSpawnPositions(wave.CustomSpawnPos) is { Count: > 0 } points)
            {
                _dctTurnSpawnPoints[TurnKey(stage, room, wave.Turn)] = points;
            }
        }
    }

    /// <summary>Takes an enemy that could not be made out of the room's total, so that the room can still end.</summary>
    public void ForgetEnemy()
    {
        TotalEnemyInRoom--;
        GameplayManager.Required.OnEnemyForgotten();
    }

    public override void UpdateDt(float dt)
    {
        for (var i = _spawners.Count - 1; i >= 0 && IsRunning; i--)
        {
            _spawners[i].UpdateDt(dt);
        }
    }

    public override string GetPoolId() => nameof(EnemySpawnManager);

    /// <summary>A spot near one of the wave's own points, or else near one of the room's.</summary>
    public Vector2 GetPosByTurn(int stage, int room, int turn)
    {
        if (!_dctTurnSpawnPoints.TryGetValue(TurnKey(stage, room, turn), out var points))
        {
            return GetPos(room);
        }

        return Chance.OneOf(points) + new Vector2(Jitter(), Jitter());

        static float Jitter() => Chance.Between(-CustomPointJitter, CustomPointJitter);
    }

    /// <summary>A spot near one of the room's spawn points; the origin when it has none.</summary>
    public Vector2 GetPos(int roomId)
    {
        if (_mapRoomGridSystem.GetSpawnEnemyPointGrid(roomId)?.GetEnemySpawnPoints() is not { Count: > 0 } points)
        {
            return Vector2.Zero;
        }

        return Chance.OneOf(points) + new Vector2(Chance.Between(-1, 1), Chance.Between(-1, 1));
    }

    private static string TurnKey(int stage, int room, int turn) => $"{stage}_{room}_{turn}";
}

namespace Vo.Config;

/// <summary>One wave of enemies. All the waves of a room run side by side, each on its own timer.</summary>
public sealed class ConfigStageRoomTurnRecord : RoomContentRecord
{
    public int Turn;

    /// <summary>Enemy names separated by semicolons. Each spawn picks one, so a name given twice comes twice as often.</summary>
    public string EnemyIds = "";

    public int SpawnCount;

    /// <summary>The wave waits until the train has come this far in the room, and for its delay too.</summary>
    public float SpawnDelayDistance;

    public float SpawnDelay;
    public float SpawnInterval;
    public float HPScale;
    public float AtkScale;
    public float SpeedScale;
    public string DropItemBoxId = "";

    /// <summary>World points such as <c>-8,40;8,40</c>; when empty, the wave comes from the room's edges.</summary>
    public string CustomSpawnPos = "";

    private List<EnemyId>? _lstEnemyIds;

    /// <summary>One of the wave's kinds at random; <see cref="EnemyId.None"/> when it names none.</summary>
    public EnemyId GetEnemyId()
    {
        _lstEnemyIds ??= Cells.Names<EnemyId>(EnemyIds);
        return _lstEnemyIds.Count == 0 ? EnemyId.None : Chance.OneOf(_lstEnemyIds);
    }
}

namespace Vo.Config;

/// <summary>The obstacles on every room's rail.</summary>
public sealed class ConfigStageRoomObstacle : RoomContentTable<ConfigStageRoomObstacleRecord>
{
    public List<ConfigStageRoomObstacleRecord>? GetRecords(int stage, int room) => InRoom(stage, room);
}

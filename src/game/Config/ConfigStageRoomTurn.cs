namespace Vo.Config;

/// <summary>The enemy waves of every room.</summary>
public sealed class ConfigStageRoomTurn : RoomContentTable<ConfigStageRoomTurnRecord>
{
    public List<ConfigStageRoomTurnRecord>? GetRecord(int stage, int room) => InRoom(stage, room);
}

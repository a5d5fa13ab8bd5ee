namespace Vo.Config;

/// <summary>The towers beside every room's rail.</summary>
public sealed class ConfigStageRoomTower : RoomContentTable<ConfigStageRoomTowerRecord>
{
    public List<ConfigStageRoomTowerRecord> GetByStageRoom(int stage, int room) => InRoom(stage, room) ?? [];
}

namespace Vo.Config;

/// <summary>One obstacle on a room's rail.</summary>
public sealed class ConfigStageRoomObstacleRecord : RoomContentRecord
{
    public UnitId ObstacleId;
    public float Distance;
    public float HPScale;
    public float AtkScale;
    public string DropBoxId = "";

    /// <summary>Locked until every enemy of the room is dead.</summary>
    public bool IsEndRoomReward;
}

namespace Vo.Config;

/// <summary>One tower beside a room's rail.</summary>
public sealed class ConfigStageRoomTowerRecord : RoomContentRecord
{
    public UnitId TowerId;

    /// <summary>The distance along the rail.</summary>
    public float Y;

    /// <summary>The offset to the side of the rail.</summary>
    public float X;

    public float HPScale;
    public float AtkScale;
    public string DropItemBoxId = "";
}

namespace Vo;

/// <summary>A chest that is never locked and spills its contents close by.</summary>
public sealed class TreasureChestController : RailObjectController
{
    protected override float DropItemRadius => 0.5f;

    public void Setup(ConfigObstacleRecord record, ConfigStageRoomObstacleRecord roomRecord) =>
        Setup(record, roomRecord.HPScale, roomRecord.AtkScale, roomRecord.DropBoxId);
}

namespace Vo.Config;

/// <summary>A table that holds any number of rows for each room.</summary>
public abstract class RoomContentTable<T> : ConfigDataTable<T> where T : RoomContentRecord, new()
{
    private Dictionary<string, List<T>> _dctRooms = [];

    /// <summary>The room's rows in table order; null when it has none.</summary>
    protected List<T>? InRoom(int stage, int room) => _dctRooms.GetValueOrDefault(RoomKey.Of(stage, room));

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        _dctRooms = Records
            .GroupBy(record => RoomKey.Of(record.Stage, record.Room))
            .ToDictionary(room => room.Key, room => room.ToList());
    }
}

/*
 * Answers two questions about rooms: a single one by stage and room through its own dictionary,
 * and all those of a stage through the base table's index. RebuildIndex fills both from the same
 * Records.
 */
namespace Vo.Config;

/// <summary>The rooms of every stage.</summary>
public sealed class ConfigStageRoom : ConfigDataTable<ConfigStageRoomRecord>
{
    private readonly Dictionary<string, ConfigStageRoomRecord> _dctRooms = [];

    /// <summary>The highest stage that has rooms; 0 when there is none.</summary>
    public int LastStage { get; private set; }

    public ConfigStageRoomRecord? GetRecord(int stage, int room) => _dctRooms.GetValueOrDefault(RoomKey.Of(stage, room));

    public List<ConfigStageRoomRecord>? GetRoomsInStage(int stage) =>
        GetRecordsByIndex(nameof(ConfigStageRoomRecord.Stage), stage);

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        RebuildIndexByField<int>(nameof(ConfigStageRoomRecord.Stage), canMulti: true);
        foreach (var record in Records)
        {
            _dctRooms[RoomKey.Of(record.Stage, record.Room)] = record;
            // Taking the maximum makes row order irrelevant: stages 1, 3, 2 leave 3.
            LastStage = Math.Max(LastStage, record.Stage);
        }
    }
}

namespace Vo.Config;

/// <summary>The chests that can wait at the end of a branch.</summary>
public sealed class ConfigPathChoice : ConfigDataTable<ConfigPathChoiceRecord>
{
    private const int BranchCount = 2;

    private readonly List<ConfigPathChoiceRecord> _lst = [];

    /// <summary>A different row for each branch.</summary>
    public List<ConfigPathChoiceRecord> Random()
    {
        WyUtils.ShuffleList(_lst);
        return [.. _lst.Take(BranchCount)];
    }

    public ConfigPathChoiceRecord? GetById(UnitId obstacleId) =>
        GetRecordByIndex(nameof(ConfigPathChoiceRecord.ObstacleId), obstacleId);

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        RebuildIndexByField<UnitId>(nameof(ConfigPathChoiceRecord.ObstacleId), canMulti: false);
        _lst.Clear();
        _lst.AddRange(Records);
    }
}

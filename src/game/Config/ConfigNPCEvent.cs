namespace Vo.Config;

/// <summary>The perks that a trader can offer.</summary>
public sealed class ConfigNPCEvent : ConfigDataTable<ConfigNPCEventRecord>
{
    /// <summary>That many different rows, or all of them when there are fewer.</summary>
    public List<ConfigNPCEventRecord> Random(int itemCount) =>
        VoUtils.GetListRandomDistinctValueInList(Records, Math.Min(itemCount, Records.Count)) ?? [];

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        RebuildIndexByField<RogueliteItemId>(nameof(ConfigNPCEventRecord.ItemId), canMulti: false);
    }
}

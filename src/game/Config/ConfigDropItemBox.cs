namespace Vo;

/// <summary>The drop boxes, each made of all the rows with its id.</summary>
public sealed class ConfigDropItemBox : ConfigDataTable<ConfigDropItemBoxRecord>
{
    public List<ConfigDropItemBoxRecord>? GetLstById(string id) =>
        GetRecordsByIndex(nameof(ConfigDropItemBoxRecord.Id), id);

    /// <summary>One outcome of the box by weight; null when there is no such box.</summary>
    public ConfigDropItemBoxRecord? Random(string id) =>
        GetLstById(id) is { } outcomes ? outcomes[Weights.DrawIndex(outcomes, static outcome => outcome.DropRate)] : null;

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        RebuildIndexByField<string>(nameof(ConfigDropItemBoxRecord.Id), canMulti: true);
    }
}

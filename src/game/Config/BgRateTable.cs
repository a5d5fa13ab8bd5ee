namespace Vo;

/// <summary>A table from which background decorations are drawn by weight.</summary>
public abstract class BgRateTable<TRecord, TId> : ConfigDataTable<TRecord>
    where TRecord : BgRateRecord<TId>, new()
    where TId : struct, Enum
{
    private float _totalRate;

    /// <summary>An id by weight; <c>None</c> when the table is empty.</summary>
    protected TId GetRandomId() => HasData() ? Records[Weights.DrawIndex(Records, RateOf, _totalRate)].Id : default;

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        _totalRate = Weights.Total(Records, RateOf);
    }

    private static float RateOf(TRecord record) => record.Rate;
}

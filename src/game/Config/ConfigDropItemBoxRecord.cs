/*
 * Holds one outcome of a drop box, weighed against the rows that share its Id, and parses its drop
 * text on first request.
 */
namespace Vo;

/// <summary>One weighted outcome of a drop box.</summary>
public sealed class ConfigDropItemBoxRecord
{
    public string Id = "";

    /// <summary>Pickups and amounts, such as <c>Exp1:3;Gold2:1</c>.</summary>
    public string DropItems = "";

    public float DropRate;

    private List<DropItemData>? _lstDropItemData;

    /// <summary>
    /// Callers share one cached list, so later changes to DropItems go unseen.
    /// </summary>
    public List<DropItemData> GetDropItemDataList() => _lstDropItemData ??= ParseDropItems();

    private List<DropItemData> ParseDropItems()
    {
        var drops = new List<DropItemData>();
        foreach (var (name, amount) in Cells.Pairs(DropItems))
        {
            // An unreadable entry is skipped alone: Exp1:x;Gold2:1 still yields Gold2.
            if (Cells.TryParseName<DropItemId>(name, out var id) && int.TryParse(amount, out var count))
            {
                drops.Add(new DropItemData(id, count));
            }
        }

        return drops;
    }
}

namespace Tamber.ConfigSystem;

/// <summary>One rule that gives a kind to item ids: by equality, by a range of numbers or by a contained text.</summary>
public abstract class ItemTypeRecord<TItemType> where TItemType : struct, Enum
{
    public TItemType ItemType;
    public string SubCategory = "";
    public string Category = "";
    public string Equal = "";
    public int RangeMin;
    public int RangeMax;
    public string Contain = "";

    /// <summary>
    /// The id 0 lies in no range, so that a rule can leave its range at 0 to 0. An empty <see cref="Equal"/>, like an empty
    /// <see cref="Contain"/>, tests nothing, so that an empty id is of no kind.
    /// </summary>
    public bool Matches(string id) =>
        (Equal.Length > 0 && Equal == id)
        || (int.TryParse(id, out var number) && number != 0 && number >= RangeMin && number <= RangeMax)
        || (Contain.Length > 0 && id.Contains(Contain, StringComparison.Ordinal));
}

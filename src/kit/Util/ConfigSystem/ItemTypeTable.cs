/*
 * Answers two kinds of question about the loaded rules. Lookups by id test the rules one after
 * another in load order, while lookups by kind or category use indexes that RebuildIndex makes
 * after each load. Before the first load both find nothing.
 */
namespace Tamber.ConfigSystem;

/// <summary>Classifies item ids into a game's own kinds. The first rule that matches decides.</summary>
public abstract class ItemTypeTable<TRecord, TItemType> : ConfigDataTable<TRecord>
    where TRecord : ItemTypeRecord<TItemType>, new()
    where TItemType : struct, Enum
{
    /// <summary>
    /// Order in the table matters: if a rule containing "gem" stands above one equal to "gem_1",
    /// the id "gem_1" gets the first.
    /// </summary>
    public TRecord? GetRecordById(string id) => Records.FirstOrDefault(record => record.Matches(id));

    /// <summary>The kind's zero value when no rule matches.</summary>
    public TItemType GetItemType(string id) => GetRecordById(id)?.ItemType ?? default;

    /// <summary>
    /// Null means that no rule matched; a matching rule with a blank cell gives an empty text.
    /// </summary>
    public string? GetSubCategory(string id) => GetRecordById(id)?.SubCategory;

    public string? GetCategory(string id) => GetRecordById(id)?.Category;

    public TRecord? GetRecordByItemType(TItemType type) => GetRecordByIndex(nameof(ItemTypeRecord<>.ItemType), type);

    public List<TRecord>? GetLstRecordInSubCategory(string subCategory) =>
        GetRecordsByIndex(nameof(ItemTypeRecord<>.SubCategory), subCategory);

    public List<TRecord>? GetLstRecordInCategory(string category) => GetRecordsByIndex(nameof(ItemTypeRecord<>.Category), category);

    /// <summary>Each sub-category once, in the order first met.</summary>
    public List<string> GetSubCategoryInCategory(string category) =>
        [.. (GetLstRecordInCategory(category) ?? []).Select(record => record.SubCategory).Distinct()];

    protected override void RebuildIndex()
    {
        base.RebuildIndex();
        // A kind with two rules is logged as an error, yet both stay, and GetRecordByItemType
        // returns the one loaded first.
        RebuildIndexByField<TItemType>(nameof(ItemTypeRecord<>.ItemType), canMulti: false);
        RebuildIndexByField<string>(nameof(ItemTypeRecord<>.SubCategory), canMulti: true);
        RebuildIndexByField<string>(nameof(ItemTypeRecord<>.Category), canMulti: true);
    }
}

/*
 * Shows the pieces not worn in a grid whose order the player cycles with one button. Setup takes a
 * fresh list from the inventory, Sort puts _lstInfos in the current order, and ShowRows follows.
 * Sort itself only reorders the list and writes the label, so its callers call ShowRows
 * afterwards.
 */
namespace Vo;

/// <summary>The grid of the pieces that the hero is not wearing. Pieces that tie in its order stand model by model.</summary>
public sealed class UIEquipmentListPanel : UIEquipmentGrid
{
    [Field] private UIEquipmentListPanelRow _prefabRow = null!;
    [Field] private Text _txtSortType = null!;

    private SortType _sortType;

    public enum SortType
    {
        Rarity = 0,
        Level = 1,
        Type = 2,
    }

    protected override UIEquipmentRow RowTemplate => _prefabRow;

    public void Setup()
    {
        var player = PlayerDataManager.Required;
        _lstInfos = [.. player.EquipInven.Items.Where(item => !player.Equipment.IsEquipped(item.Uid))];
        Sort();
        ShowRows();
    }

    public void Sort()
    {
        _txtSortType.Value = _sortType.ToString();
        switch (_sortType)
        {
            case SortType.Rarity:
                ShortByRarity();
                break;
            case SortType.Level:
                ShortByLevel();
                break;
            case SortType.Type:
                ShortByType();
                break;
        }
    }

    public void ShortByRarity() => Arrange(_lstInfos.OrderByDescending(item => item.Rarity));

    public void ShortByLevel() => Arrange(_lstInfos.OrderByDescending(item => item.Level));

    /// <summary>
    /// A piece whose id has no record gets a null type, which sorts ahead of the real types.
    /// </summary>
    public void ShortByType() => Arrange(_lstInfos.OrderBy(item => ConfigManager.Equipment.GetById(item.Id)?.Type));

    public void OnBtnSortClick()
    {
        // Type is the last mode, so clicks run Rarity, Level, Type and back to Rarity.
        _sortType = _sortType == SortType.Type ? SortType.Rarity : _sortType + 1;
        Sort();
        ShowRows();
    }

    /// <summary>
    /// The caller's key leads and these only break ties: under Level, two level 5 pieces stand by
    /// higher rarity, then by id.
    /// </summary>
    private void Arrange(IOrderedEnumerable<EquipItemInfo> sorted) => _lstInfos =
    [
        .. sorted
            .ThenByDescending(item => item.Rarity)
            .ThenBy(item => item.Id, StringComparer.Ordinal)
            .ThenByDescending(item => item.Level),
    ];
}

/*
 * Holds the state of a merge, the chosen piece and its food, and drives the views that show it. A
 * click in the pick list arrives at PickAItem, which changes that state through Choose or
 * ToggleFood, and both end in Refresh. The pick panel, its cells and the preview read the state
 * back from here, so it must change before Refresh runs. OnBtnMergeClick hands the uids to the
 * inventory and starts over.
 */
namespace Vo;

/// <summary>Lets the player pick a piece and two copies of it, and merges them into one of the next rarity.</summary>
public sealed class UIEquipmentMergePopup : UIPopup
{
    [Field] private UIEquipmentItem _curItem = null!;
    [Field] private UIEquipmentMergeUpgradeInfo _upgradeInfo = null!;
    [Field] private UIEquipmentMergePickPanel _pickPanel = null!;
    [Field] private SceneObject _objFoodContainer = null!;
    [Field] private List<UIEquipmentItem> _lstFoodItems = [];
    [Field] private WyToggle _stgWarningText = null!;
    [Field] private WyToggle _stgInfo = null!;
    [Field] private Text _txtName = null!;
    [Field] private Text _txtBonusAtk = null!;
    [Field] private Button _btnMerge = null!;

    /// <summary>Is given the finished piece just before <see cref="_onMerged"/> is raised.</summary>
    [Field] private UIEquipmentItem _mergedItem = null!;

    [Field] private Signal _onMerged = new();

    private readonly List<EquipItemInfo> _lstFood = [];
    private EquipItemInfo? _curInfo;

    public EquipItemInfo? CurInfo => _curInfo;

    private bool HasAllFood => _lstFood.Count == Define.EQUIP_MERGE_FOOD_COUNT;

    public void Refresh()
    {
        _curItem.ShowOrHide(_curInfo);
        _objFoodContainer.SetActive(_curInfo is not null);
        foreach (var (index, card) in _lstFoodItems.Index())
        {
            // Past the end of the food list this passes null, so with one copy picked the second
            // card gets null.
            card.ShowOrHide(_lstFood.ElementAtOrDefault(index));
        }

        if (_curInfo is { } chosen)
        {
            // Both figures use the piece's present level, so the gain comes from rarity alone.
            // Adding 1 stays within the rarities because the pick panel leaves out pieces at the
            // top one.
            var gain = AttackAt(chosen, chosen.Rarity + 1) - AttackAt(chosen, chosen.Rarity);
            _stgInfo.Show();
            _txtName.Value = ConfigManager.Equipment.GetById(chosen.Id)?.Name ?? "";
            _txtBonusAtk.Value = $"+{gain}";
        }
        else
        {
            _stgWarningText.Show();
        }

        _btnMerge.Interactable = HasAllFood;
        _upgradeInfo.Setup();
        _pickPanel.Setup();
    }

    public bool IsFood(EquipItemInfo info) => _lstFood.Exists(food => food.Uid == info.Uid);

    /// <summary>The first pick is the piece to raise and the next two are its food. Picking a piece again puts it back.</summary>
    public void PickAItem(EquipItemInfo info)
    {
        if (_curInfo is null)
        {
            Choose(info);
        }
        else if (info.Uid == _curInfo.Uid)
        {
            Choose(null);
        }
        else if (info.Id == _curInfo.Id)
        {
            // Rarity is not compared here: once a piece is chosen, the pick panel lists only
            // pieces of its id and rarity.
            ToggleFood(info);
        }
    }

    public void OnBtnMergeClick()
    {
        if (_curInfo is not { } chosen || !HasAllFood)
        {
            return;
        }

        var isMerged = PlayerDataManager.Required.EquipInven.Merge(chosen.Uid, _lstFood.ConvertAll(food => food.Uid));
        // The uids were copied out above, as this empties the food list. It also refreshes after
        // the merge, so the pick list is read from the inventory as it now stands.
        Choose(null);
        if (isMerged)
        {
            _mergedItem.Setup(chosen);
            _onMerged.Raise();
        }
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        Choose(null);
    }

    private static double AttackAt(EquipItemInfo item, EquipmentRarity rarity) =>
        VoUtils.GetAtkOfEquipment(item.Id, rarity, item.Level);

    private void Choose(EquipItemInfo? info)
    {
        _curInfo = info;
        // Food belongs to one chosen piece, so a change of choice drops it.
        _lstFood.Clear();
        Refresh();
    }

    private void ToggleFood(EquipItemInfo info)
    {
        if (IsFood(info))
        {
            _lstFood.RemoveAll(food => food.Uid == info.Uid);
        }
        else if (!HasAllFood)
        {
            // With the list full, a further copy is ignored until one is put back.
            _lstFood.Add(info);
        }

        Refresh();
    }
}

/*
 * Fills the popup from the piece in its Param and carries out the button presses. OnShowing stores
 * the Param first, since Item, Model and the other lookups all read it. A change goes to the
 * player's inventory or equipment and then through Report, which tells the opener, redraws the
 * popup and raises the matching signal. From showing until hiding or destruction, the popup also
 * follows the enhance material to keep the price current.
 */
namespace Vo;

/// <summary>Shows one piece of equipment in full. An owned piece can be enhanced, put on and taken off here.</summary>
public sealed class UIEquipmentItemInfoPopup : UIPopup
{
    private const string NotEnoughMaterial = "Not enough enhance material!";
    /// <summary>
    /// Leaves out Common, which has no perk line. Refresh counts up from Rare, so the rarities must
    /// stay consecutive, with Rare directly after Common.
    /// </summary>
    private const int PerkCount = EquipmentRarity.Mythical - EquipmentRarity.Common;
    private const double TestMaterial = 100;

    [Field] private Image _imgTitle = null!;
    [Field] private Text _txtName = null!;
    [Field] private Text _txtDescription = null!;
    [Field] private UIEquipmentItem _uiItem = null!;
    [Field] private Text _txtAtk = null!;
    [Field] private Text _txtHP = null!;
    [Field] private SceneObject _statAtk = null!;
    [Field] private SceneObject _statHP = null!;
    [Field] private UIEquipmentRarityTag _uiTag = null!;
    [Field] private Text _txtType = null!;
    [Field] private WyToggle _stgMaxLevel = null!;
    [Field] private WyToggle _stgEnhanceCost = null!;
    [Field] private UITextCost _txtEnhanceCost = null!;
    [Field] private SceneObject _objBtnContainer = null!;
    [Field] private WyToggle _stgBtnEquip = null!;
    [Field] private WyToggle _stgBtnRemove = null!;
    [Field] private ListItemGenerator _uiLstPerks = null!;
    [Field] private Signal _onEnhanced = new();
    [Field] private Signal _onRefused = new();
    [Field] private Signal _onEquipped = new();
    [Field] private Signal _onRemoved = new();

    private Param _param = null!;

    private static PlayerDataManager Player => PlayerDataManager.Required;

    private EquipItemInfo Item => _param.Info;

    private ConfigEquipmentRecord Model =>
        ConfigManager.Equipment.GetById(Item.Id) ?? throw new InvalidOperationException($"There is no equipment '{Item.Id}'.");

    /// <summary>
    /// Looked up by uid in the inventory on each read, so a preview piece counts as not owned.
    /// </summary>
    private bool IsOwned => Player.EquipInven.GetItem(Item.Uid) is not null;

    /// <summary>
    /// Null when the table has no level above the piece's own, which the popup treats as the
    /// maximum level.
    /// </summary>
    private ConfigEquipmentLevelRecord? NextLevel => ConfigManager.EquipmentLevel.GetLevelAbove(Item.Level);

    public void Refresh()
    {
        var model = Model;
        _imgTitle.Sprite = VoResourceManager.Required.GetEquipmentTitle(Item.Rarity);
        _txtName.Value = model.Name;
        _txtDescription.Value = model.Description;
        _txtType.Value = model.Type.ToString();
        _uiItem.Setup(Item);
        _uiTag.Setup(Item.Rarity);
        ShowStat(_statHP, _txtHP, VoUtils.GetHPOfEquipment(Item.Id, Item.Rarity, Item.Level));
        ShowStat(_statAtk, _txtAtk, VoUtils.GetAtkOfEquipment(Item.Id, Item.Rarity, Item.Level));
        ShowActions();

        // Index 0 is Rare. A Rare piece unlocks only that line, a piece one rarity higher unlocks
        // the first two, and a Common piece none.
        foreach (var (index, line) in _uiLstPerks.Setup<UIEquipmentInfoPerk>(PerkCount).Index())
        {
            var rarity = EquipmentRarity.Rare + index;
            line.Setup(model, rarity, isUnlock: rarity <= Item.Rarity);
        }
    }

    public void OnEnhanceMatChange(double old, double value) => ShowPrice(value);

    public void OnBtnEnhanceClick()
    {
        // Checked before paying, so a preview or a piece at maximum level costs nothing.
        if (!IsOwned || NextLevel is not { } next)
        {
            return;
        }

        // Payment comes before the enhancement; when it fails, the level stays as it was and only
        // the message and the refusal signal follow.
        if (!Player.EnhanceMat.Subtract(next.Cost, nameof(SinkReason.EquipEnhance)))
        {
            UIManager.ShowAlertMessage(NotEnoughMaterial, AlertType.Normal);
            _onRefused.Raise();
            return;
        }

        // The redraw reads the level from the Param's piece, so the new level shows only if
        // Enhance raises it on that same object.
        Player.EquipInven.Enhance(Item.Uid);
        Report(_onEnhanced);
    }

    /// <summary>Pieces are only ever enhanced a level at a time.</summary>
    public void OnBtnQuickEnhanceClick()
    {
    }

    public void OnBtnEquipClick()
    {
        Player.Equipment.Equip(Model.Type, Item.Uid);
        Report(_onEquipped);
    }

    public void OnBtnRemoveClick()
    {
        Player.Equipment.Remove(Item.Uid);
        Report(_onRemoved);
    }

    public void OnBtnAddEnhanceMatClick() => Player.EnhanceMat.Add(TestMaterial, "Test");

    protected override void OnShowing()
    {
        base.OnShowing();
        // The popup has to be shown with a Param; another type of parameter fails at this cast.
        _param = (Param)Parameter!;
        Refresh();
        Player.EnhanceMat.OnChangeValue += OnEnhanceMatChange;
    }

    protected override void OnHiding()
    {
        base.OnHiding();
        StopFollowingMaterial();
    }

    /// <summary>
    /// Covers a popup that is destroyed without being hidden first. After a normal hide the second
    /// removal does nothing.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopFollowingMaterial();
    }

    /// <summary>
    /// Hides the line of a stat the piece lacks: a value of 0 or 0.6 hides it, 1 shows it.
    /// </summary>
    private static void ShowStat(SceneObject line, Text text, double value)
    {
        line.SetActive(value >= 1);
        text.Value = $"{value}";
    }

    /// <summary>
    /// A preview returns early with both the maximum-level mark and the cost hidden, as it has no
    /// level to buy.
    /// </summary>
    private void ShowActions()
    {
        _objBtnContainer.SetActive(IsOwned);
        if (!IsOwned)
        {
            _stgMaxLevel.Hide();
            _stgEnhanceCost.Hide();
            return;
        }

        (NextLevel is null ? _stgMaxLevel : _stgEnhanceCost).Show();
        (Player.Equipment.IsEquipped(Item.Uid) ? _stgBtnRemove : _stgBtnEquip).Show();
        ShowPrice(Player.EnhanceMat.Value);
    }

    /// <summary>
    /// At maximum level there is no price, so a change of material leaves the text alone.
    /// </summary>
    private void ShowPrice(double material)
    {
        if (NextLevel is { } next)
        {
            _txtEnhanceCost.Setup(next.Cost, material);
        }
    }

    /// <summary>
    /// The opener hears of the change before the redraw, and the signal comes last, when the popup
    /// already shows the new state.
    /// </summary>
    private void Report(Signal change)
    {
        _param.OnChange?.Invoke();
        Refresh();
        change.Raise();
    }

    /// <summary>
    /// The manager or its currency may be absent when the popup goes away, hence the null checks.
    /// </summary>
    private void StopFollowingMaterial() => PlayerDataManager.Instance?.EnhanceMat?.OnChangeValue -= OnEnhanceMatChange;

    /// <summary>The piece to show, and who to tell when it has changed.</summary>
    public sealed class Param
    {
        /// <summary>A piece without a uid is shown as a preview, with nothing to press.</summary>
        public required EquipItemInfo Info { get; init; }

        public Action? OnChange { get; init; }
    }
}

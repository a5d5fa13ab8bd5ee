/*
 * Holds one offer of the shop with its price and lock. Setup and Reroll choose a rate row and draw
 * from it, while SetupCheat builds a fixed offer; all of them end in Offer, which replaces the
 * block object, reads its cost and refreshes the lock. The panel calls UpdateLockStatus again
 * whenever the gold changes.
 */
namespace Zorvan;

/// <summary>One slot of the shop: it draws an offer, prices it, and keeps it in the slot while it is too dear.</summary>
public sealed class UIPanelUnitChoiceItem : Component
{
    private const float DealSeconds = 0.25f;
    private const float DealScale = 0.4f;

    [Field] private UIPanelUnitChoice _uiPanel = null!;
    [Field] private Text _txtCost = null!;
    [Field] private RectTransform _rTransBg = null!;
    [Field] private RectTransform _rTransIconContainer = null!;
    [Field] private SceneObject _objLock = null!;
    [Field] private SceneObject _objCostContainer = null!;
    [Field] private Color _colorEnoughGold = Color.White;
    [Field] private Color _colorNotEnoughGold = Color.Red;

    private UIBlockUnit? _uiBlockUnit;
    private int _index;
    private ConfigWaveBlockRateRecord? _recordNew;
    private ConfigWaveBlockRateRecord? _rerollRecord;
    /// <summary>
    /// The row that the next draw uses: the wave's own row after Setup, the reroll row once an
    /// offer was bought.
    /// </summary>
    private ConfigWaveBlockRateRecord? _curRecord;
    private int _cost;

    /// <summary>The area over which letting go of the offer puts it back.</summary>
    public RectTransform RTransBg => _rTransBg;

    public UIBlockUnit? UIBlockUnit => _uiBlockUnit;

    public void Setup(int index, ConfigWaveBlockRateRecord record, ConfigWaveBlockRateRecord rerollRecord)
    {
        _index = index;
        _recordNew = record;
        _rerollRecord = rerollRecord;
        _curRecord = _recordNew;
        RandomData();
    }

    /// <summary>
    /// Leaves the rate rows untouched, so a later reroll draws from them again.
    /// </summary>
    public void SetupCheat(int index, UIPanelUnitChoice.CheatData cheat)
    {
        _index = index;
        var data = new BlockUnitData(cheat.BlockType, cheat.Star, cheat.TroopId, cheat.EquipmentId);
        Offer(new BlockRandomData(data, cheat.Direction));
    }

    /// <summary>
    /// A missing row yields a null offer, which empties the slot.
    /// </summary>
    public void RandomData() =>
        Offer(_uiPanel.IsForceDirection ? _curRecord?.RandomFollowDirection(_uiPanel.ForceDirection) : _curRecord?.Random());

    /// <summary>Once an offer has been bought, the slot draws from its reroll row for the rest of the wave.</summary>
    public void Reroll()
    {
        if (!SceneObject.IsActive || _uiBlockUnit is null)
        {
            return;
        }

        // Read before RandomData, which deletes the block that carries the flag.
        if (_uiBlockUnit.IsDropped)
        {
            _curRecord = _rerollRecord;
        }

        RandomData();
    }

    public void UpdateLockStatus()
    {
        // A bought offer is skipped too, so a gold change does not bring back its price or lock.
        if (!SceneObject.IsActive || _uiBlockUnit is null or { IsDropped: true })
        {
            return;
        }

        var isAffordable = GamePlayManager.Required.IsEnoughGold(_cost);
        _objLock.SetActive(!isAffordable);
        _txtCost.Color = isAffordable ? _colorEnoughGold : _colorNotEnoughGold;
        _objCostContainer.SetActive(true);
    }

    public void OnBeginDrag() => _objCostContainer.SetActive(false);

    public void OnEndDrag() => _objCostContainer.SetActive(true);

    private void Offer(BlockRandomData? offer)
    {
        // The slot is cleared before the null test, so a draw without a result leaves no old
        // block, lock or price behind.
        _uiBlockUnit?.Delete();
        _uiBlockUnit = null;
        _objLock.SetActive(false);
        _objCostContainer.SetActive(false);
        if (offer is null)
        {
            return;
        }

        _uiBlockUnit = ZorvanResourceManager.Required.GetUIBlockUnit(offer.Data.Type)!.Copy(_rTransIconContainer);
        _uiBlockUnit.Init(_uiPanel, this);
        _uiBlockUnit.Setup(offer);
        // Read after Setup has given the block its data, and before UpdateLockStatus, which
        // compares this cost with the gold.
        _cost = _uiBlockUnit.GetCost();
        _txtCost.SetNumber(_cost);
        UpdateLockStatus();

        // Ends a pop still running from a quick reroll before the new one grows from 0.4 to full
        // size.
        _rTransIconContainer.KillTweens();
        _rTransIconContainer.TweenScale(1f, DealSeconds).From(DealScale).Eased(Ease.OutBack);
    }
}

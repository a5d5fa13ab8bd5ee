/*
 * Runs the shop between two battles. Show stores the wave's rate rows and forced direction, resets
 * the reroll price, fills the slots and slides the panel up; the slots read the forced direction
 * back from here when they draw. A reroll is paid through the manager first, and only then does
 * each slot draw again and the price rise. Gold changes come in through the manager's event and
 * refresh the total, the price tint, the slot locks and the pulse of the Play button. Play closes
 * the panel and starts the wave.
 */
namespace Zorvan;

/// <summary>The shop that slides up before each battle: its slots, the reroll and the Play button.</summary>
public sealed class UIPanelUnitChoice : Component
{
    private const float SlideSeconds = 0.5f;

    /// <summary>With less than this nothing can be bought, so the Play button draws the eye.</summary>
    private const int CheapestOffer = 9;

    [Field] private Canvas _canvas = null!;
    [Field] private Camera _worldCamera = null!;
    [Field] private RectTransform _rectTransform = null!;
    [Field] private List<UIPanelUnitChoiceItem> _items = [];
    [Field] private Text _txtRerollCost = null!;
    [Field] private UITrashCan _trashCan = null!;
    [Field] private Text _txtGold = null!;
    [Field] private SceneObject _objBtnReroll = null!;
    [Field] private Color _colorEnoughGold = Color.White;
    [Field] private Color _colorNotEnoughGold = Color.Red;
    /// <summary>
    /// With the default heights the panel travels 600 units, from -900 up to -300, in SlideSeconds.
    /// </summary>
    [Field] private float _yPosShow = -300f;
    [Field] private float _yPosHide = -900f;
    [Field] private UIPunchScaleEffect _btnPlayPunchEffect = null!;
    [Field] private List<CheatData> _lstCheatData = [];
    [Field] private string _sfxReroll = "";
    [Field] private string _sfxDenied = "";

    /// <summary>
    /// Matched to the slots by position: row i feeds slot i.
    /// </summary>
    private List<ConfigWaveBlockRateRecord> _lstBlockRates = [];
    private bool _isForceDirection;
    private BlockDirection _forceDirection;
    private int _rerollCount;
    /// <summary>
    /// Kept beside the count so that a gold change can tint the price without working it out again.
    /// </summary>
    private int _rerollCost;
    private bool _isInit;

    public bool TutorialLock { get; private set; }

    /// <summary>False from the moment Play is pressed, while the panel is still sliding away.</summary>
    public bool IsOpen { get; private set; }

    public Canvas Canvas => _canvas;

    public Camera WorldCamera => _worldCamera;

    public UITrashCan TrashCan => _trashCan;

    public IReadOnlyList<UIPanelUnitChoiceItem> Items => _items;

    public bool IsForceDirection => _isForceDirection;

    public BlockDirection ForceDirection => _forceDirection;

    private static GamePlayManager Manager => GamePlayManager.Required;

    public void Show(
        List<ConfigWaveBlockRateRecord> rates,
        List<ConfigWaveBlockRateRecord> rerollRates,
        bool canReroll,
        bool isForceDirection,
        BlockDirection forceDirection)
    {
        // Subscribes on the first Show only, so reopening does not stack handlers. The direct call
        // fills in the current gold, since the event tells only of later changes.
        if (!_isInit)
        {
            _isInit = true;
            OnGoldChanged(Manager.Gold);
            Manager.OnGoldChanged += OnGoldChanged;
        }

        IsOpen = true;
        SceneObject.SetActive(true);
        _lstBlockRates = rates;
        _isForceDirection = isForceDirection;
        _forceDirection = forceDirection;
        SetRerollCount(0);
        // Must follow the direction fields: Setup draws an offer at once and reads
        // IsForceDirection and ForceDirection from this panel.
        FillSlots(rerollRates);
        _trashCan.ShowInactive();
        _objBtnReroll.SetActive(canReroll);
        Slide(_yPosHide, _yPosShow, Ease.OutBack);
        // Each opening starts without the pulse, whatever the gold; UpdatePlayPulse decides anew
        // at the next gold change or when a tutorial unlocks.
        _btnPlayPunchEffect.Enabled = false;
    }

    public void Hide()
    {
        // Cleared before the slide, so the buttons and the trash can stop answering during the
        // half second in which the panel is still visible.
        IsOpen = false;
        _items.ForEach(item => item.UIBlockUnit?.CancelDrag());
        Slide(_yPosShow, _yPosHide, Ease.InBack).OnComplete(() => SceneObject.SetActive(false));
    }

    public void OnBtnPlay()
    {
        // Hide clears IsOpen, so a second press during the slide fails this test and cannot start
        // the battle twice.
        if (IsOpen && !TutorialLock)
        {
            Hide();
            Manager.StartWaveBattle();
        }
    }

    public void OnBtnRefresh()
    {
        if (!IsOpen || TutorialLock)
        {
            return;
        }

        // SubGold both tests and pays. When it returns false the offers and the price stay as they
        // were.
        if (!Manager.SubGold(GetRerollCost()))
        {
            AudioManager.Instance?.PlaySFX(_sfxDenied);
            return;
        }

        AudioManager.Instance?.PlaySFX(_sfxReroll);
        _items.ForEach(item => item.Reroll());
        // Raised after the payment, so this reroll cost the price that was on show and the text
        // now gives the price of the next one.
        SetRerollCount(_rerollCount + 1);
    }

    /// <summary>Puts the fixed offers of the debug list in the first slots.</summary>
    public void OnBtnCheat()
    {
        // Bounded by the shorter list: two cheats and three slots change slots 0 and 1 and leave
        // slot 2 alone.
        for (var i = 0; i < Math.Min(_lstCheatData.Count, _items.Count); i++)
        {
            _items[i].SetupCheat(i, _lstCheatData[i]);
        }
    }

    public void SetRerollCount(int count)
    {
        // The count has to be set first, because GetRerollCost reads it.
        _rerollCount = count;
        _rerollCost = GetRerollCost();
        _txtRerollCost.SetNumber(_rerollCost);
        TintRerollCost();
    }

    /// <summary>
    /// Grows in a straight line: the first reroll of a wave costs REROLL_STAR_COST, the third costs
    /// that plus two increases.
    /// </summary>
    public int GetRerollCost() => Define.REROLL_STAR_COST + Define.REROLL_STAR_COST_INCREASE * _rerollCount;

    public void OnGoldChanged(int gold)
    {
        _txtGold.SetNumber(gold);
        TintRerollCost();
        _items.ForEach(item => item.UpdateLockStatus());
        UpdatePlayPulse();
    }

    public UIPanelUnitChoiceItem GetItemSlot(int index) => _items[index];

    /// <summary>Locks both buttons and every offer but one; with -1, every offer.</summary>
    public void LockTutorial(int focusIndex)
    {
        TutorialLock = true;
        for (var i = 0; i < _items.Count; i++)
        {
            // The flag sits on the offer, not on the slot, so the slots must be filled before this
            // call. An index of -1 equals no slot and so locks them all.
            _items[i].UIBlockUnit?.TutorialLock = i != focusIndex;
        }
    }

    public void UnlockTutorial()
    {
        TutorialLock = false;
        _items.ForEach(item => item.UIBlockUnit?.TutorialLock = false);
        UpdatePlayPulse();
    }

    /// <summary>A slot without a rate row is hidden; one without a reroll row keeps to its rate row.</summary>
    private void FillSlots(List<ConfigWaveBlockRateRecord> rerollRates)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            // Gives null past the end of the list: with two rows, slot 2 and those after it are
            // hidden.
            var rate = _lstBlockRates.ElementAtOrDefault(i);
            // Activated before Setup, because UpdateLockStatus leaves an inactive slot early and
            // its price would stay hidden.
            _items[i].SceneObject.SetActive(rate is not null);
            if (rate is not null)
            {
                _items[i].Setup(i, rate, rerollRates.ElementAtOrDefault(i) ?? rate);
            }
        }
    }

    private void TintRerollCost() =>
        _txtRerollCost.Color = Manager.IsEnoughGold(_rerollCost) ? _colorEnoughGold : _colorNotEnoughGold;

    /// <summary>
    /// At 8 gold the button pulses, at 9 it rests. A tutorial keeps it still, as Play is locked
    /// then.
    /// </summary>
    private void UpdatePlayPulse() => _btnPlayPunchEffect.Enabled = Manager.Gold < CheapestOffer && !TutorialLock;

    /// <summary>
    /// Stops a slide still under way, so that opening and closing do not pull on Y together, then
    /// jumps to the start height. The tween is returned so that Hide can switch the object off at
    /// its end.
    /// </summary>
    private ValueTween Slide(float from, float to, Ease ease)
    {
        _rectTransform.KillTweens();
        _rectTransform.AnchoredPosition = _rectTransform.AnchoredPosition with { Y = from };
        return _rectTransform.TweenAnchoredY(to, SlideSeconds).Eased(ease);
    }

    /// <summary>An offer that is set by hand.</summary>
    public sealed class CheatData
    {
        [Field] public BlockUnitType BlockType;
        [Field] public BlockDirection Direction;
        [Field] public TroopId TroopId;
        [Field] public EquipmentId EquipmentId;
        [Field] public int Star = 1;
    }
}

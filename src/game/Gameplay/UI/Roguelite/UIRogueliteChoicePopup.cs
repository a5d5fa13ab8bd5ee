/*
 * Offers the perks drawn for a new level and shows the level, the group bars and a blinking
 * slider. OnShowing stores the parameter that Refresh and OnBtnRefresh work on, and a redraw
 * replaces the list inside it. The blink runs only while the popup is enabled. The answer is
 * claimed by the cards, not here.
 */
namespace Vo;

/// <summary>The choice of one perk that comes with each new level.</summary>
public sealed class UIRogueliteChoicePopup : UIPerkChoicePopup
{
    private const float SliderBlinkSeconds = 0.5f;

    [Field] private List<UIRogueliteChoiceItem> _lstItems = [];
    [Field] private Text _txtLevel = null!;
    [Field] private UIRogueliteGroupBar _groupTrainCarBar = null!;
    [Field] private UIRogueliteGroupBar _groupBasicBar = null!;
    [Field] private Image _imgSliderFr = null!;
    [Field] private SceneObject? _btnRefresh;

    private Param _param = null!;

    /// <summary>
    /// Read through _param, so after a redraw it gives the new list.
    /// </summary>
    protected override List<ConfigRogueliteItemRecord>? Offer => _param.Records;

    public override void Refresh()
    {
        _lstItems.Fill(_param.Records, static (card, record) => card.Setup(record));
        _txtLevel.SetNumber(GameplayManager.Required.RogueliteSystem.CurLevel);
        _groupTrainCarBar.Setup();
        _groupBasicBar.Setup();
    }

    public void OnBtnRefresh()
    {
        var perks = GameplayManager.Required.RogueliteSystem;
        // The old offer is released before the draw and the new one promised after it. In another
        // order, the draw would run with the old perks still promised, or the release would hit
        // the new list.
        perks.Release(_param.Records);
        _param.Records = perks.Random(_param.LevelRecord, Define.ROGUELITE_ITEM_COUNT);
        perks.Promise(_param.Records);
        Refresh();
    }

    public void TweenSlider()
    {
        _imgSliderFr.KillTweens();
        // A killed blink leaves the alpha wherever it was, so white restores it before the next
        // fade. Half a second out and half a second back make a one-second blink.
        _imgSliderFr.Color = Color.White;
        _imgSliderFr.TweenAlpha(0f, SliderBlinkSeconds).Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _btnRefresh?.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        TweenSlider();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _imgSliderFr.KillTweens();
    }

    protected override void OnShowing()
    {
        _param = (Param)Parameter!;
        base.OnShowing();
    }

    /// <summary>The perks on offer, and the level row that a redraw uses.</summary>
    public sealed class Param
    {
        public required ConfigRogueliteLevelRecord LevelRecord { get; init; }

        public required List<ConfigRogueliteItemRecord> Records { get; set; }
    }
}

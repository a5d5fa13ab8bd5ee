/*
 * Keeps two lists in step: the owned talents and the cards, where a talent's index is also its
 * card's index. Refresh rebuilds the talents first and then the cards from them, on showing and
 * after a draw. A click on a card brings its index to OnTalentClick, which lifts the drawn part of
 * that card to the zoom spot until OnOverlayZoomClick returns it. Draw waits for the purchase and
 * then highlights the new card.
 */
namespace Vo;

/// <summary>The Talent tab: a card for every talent there is, face up for those owned, and the button that draws another.</summary>
public sealed class UITalentPopup : UIPopup
{
    private const int NoZoom = -1;
    private const float ZoomScale = 1.5f;

    [Field] private ListItemGenerator _listItemGen = null!;
    [Field] private CanvasGroup _overlayZoom = null!;
    [Field] private Transform _posZoom = null!;
    [Field] private UITextCost _tmpCost = null!;
    [Field] private SceneObject _btnDraw = null!;
    [Field] private UIPunchScaleEffect _btnDrawAnim = null!;
    [Field] private UIGlobalAnimationSetting _uiGlobalAnimSetting = null!;
    [Field] private float _timeScaleAnim = 0.5f;
    [Field] private Signal _onZoom = new();

    private readonly List<TalentInfoModel> _lstTalentInfo = [];
    private List<UITalentItem> _lstTalentUI = [];
    private int _currentIndexZoom = NoZoom;
    private bool _isDrawing;

    private static PlayerDataManager Player => PlayerDataManager.Required;

    /// <summary>Lists the owned talents, rarest first. A saved one that the table does not know has no card.</summary>
    public void Setup()
    {
        _lstTalentInfo.Clear();
        // The sort is stable, so talents of one rarity keep the order in which the dictionary gave
        // them.
        _lstTalentInfo.AddRange(Player.Talent.DctTalent.Values
            .SelectMany(talents => talents)
            .Where(talent => ConfigManager.Talent.GetTalent(talent.TalentType, talent.Rarity) is not null)
            .OrderByDescending(talent => talent.Rarity));
    }

    public void SetupListUI()
    {
        _lstTalentUI = _listItemGen.Setup<UITalentItem>(ConfigManager.Talent.Records.Count);
        foreach (var (index, card) in _lstTalentUI.Index())
        {
            // The generator is asked for a card per record: with 3 talents owned out of 12, cards
            // 0 to 2 are filled and 3 to 11 show their backs.
            if (index < _lstTalentInfo.Count)
            {
                card.Setup(_lstTalentInfo[index], index);
            }
            else
            {
                card.SetupNull();
            }
        }

        _tmpCost.Setup(Define.TALENT_OPEN_PRICE, Player.Gold.Value);
        _btnDrawAnim.Enabled = Player.Gold.IsEnough(Define.TALENT_OPEN_PRICE);
    }

    public void Refresh()
    {
        Setup();
        SetupListUI();
    }

    public void OnTalentClick(int index)
    {
        // A card already zoomed is put back first. That call also shows the draw button, so hiding
        // it has to come after.
        OnOverlayZoomClick();
        _btnDraw.SetActive(false);
        _currentIndexZoom = index;
        _overlayZoom.SceneObject.SetActive(true);
        _overlayZoom.Alpha = 0f;
        _overlayZoom.TweenAlpha(1f, _timeScaleAnim).Eased(Ease.OutExpo);

        var card = _lstTalentUI[index];
        card.Scaler.SetParent(_posZoom);
        card.Scaler.TweenScale(ZoomScale, _timeScaleAnim).Eased(Ease.OutExpo);
        card.Scaler.TweenPosition(_posZoom.Position, _timeScaleAnim).Eased(Ease.OutExpo).OnComplete(card.ShowDescription);
        _onZoom.Raise();
    }

    public void OnOverlayZoomClick()
    {
        if (_currentIndexZoom == NoZoom)
        {
            return;
        }

        var card = _lstTalentUI[_currentIndexZoom];
        card.HideDescription();
        // Running tweens are stopped before the scaler goes home, or they would write over the
        // scale and position set below.
        card.Scaler.KillTweens();
        card.Scaler.SetParent(card.Transform);
        card.Scaler.LocalScale = Vector3.One;
        card.Scaler.LocalPosition = Vector3.Zero;

        _currentIndexZoom = NoZoom;
        _overlayZoom.KillTweens();
        _overlayZoom.Alpha = 0f;
        _overlayZoom.SceneObject.SetActive(false);
        _btnDraw.SetActive(true);
    }

    /// <summary>Ignored while a draw is under way, so that no talent is bought unseen.</summary>
    public void OnClickBuyTalent()
    {
        if (!_isDrawing)
        {
            Draw().Forget();
        }
    }

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        UIVoGlobal.Required.UiMainMenu.OnTabChange(TabBarState.Talent);
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        Refresh();
    }

    private async Task Draw()
    {
        TalentInfoModel? drawn;
        _isDrawing = true;
        try
        {
            drawn = await Player.Talent.OpenNewTalent();
        }
        finally
        {
            // Also cleared when the purchase throws, since otherwise the button would ignore
            // clicks from then on.
            _isDrawing = false;
        }

        if (drawn is not null)
        {
            Refresh();
            // The refresh has rebuilt both lists, so the index is the new one. A talent that is
            // not listed gives -1, for which ElementAtOrDefault returns null and nothing is
            // highlighted.
            _lstTalentUI.ElementAtOrDefault(_lstTalentInfo.IndexOf(drawn))?.ShowHighlight();
            _uiGlobalAnimSetting.Show();
        }
    }
}

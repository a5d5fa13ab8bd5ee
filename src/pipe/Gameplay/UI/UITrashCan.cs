namespace Zorvan;

/// <summary>Takes blocks off the grid for a part of their price, while the shop is open.</summary>
public sealed class UITrashCan : Component
{
    private const float RefundPopSeconds = 0.25f;
    private const float RefundPopScale = 0.5f;

    [Field] private UIPanelUnitChoice _uiPanelUnitChoice = null!;
    [Field] private Canvas _canvas = null!;
    [Field] private RectTransform _rTransBg = null!;
    [Field] private WyToggle _stgInactive = null!;
    [Field] private WyToggle _stgActive = null!;
    [Field] private Text _txtRefund = null!;

    /// <summary>The refund's tag, shown only while a block is held over the can.</summary>
    [Field] private SceneObject _objRefund = null!;
    [Field] private string _sfxTrashCan = "";

    private BlockUnit? _appraised;
    private int _refund;
    private bool _isInsideTrashCan;

    public bool IsInsideTrashCan => _isInsideTrashCan && IsOpen;

    /// <summary>A tutorial waits for its block, which therefore must not be thrown away.</summary>
    private bool IsOpen => _uiPanelUnitChoice is { IsOpen: true, TutorialLock: false };

    /// <summary>
    /// Shows what a dragged block would refund, and tells whether it is over the can. A block from the shop never is.
    /// </summary>
    public bool CheckDragging(BlockUnit block, Vector2 point)
    {
        if (block.BeforeDraggingBlock is null || !IsOpen)
        {
            return _isInsideTrashCan = false;
        }

        if (block != _appraised)
        {
            _appraised = block;
            _refund = (int)Math.Ceiling(ConfigManager.BlockCost.GetCost(block.Data) * (decimal)Define.TRASH_CAN_REFUND_RATE);
            _txtRefund.SetNumber(_refund, "+");
            _stgActive.Show();
        }

        var onScreen = GamePlayManager.Required.WorldCamera.WorldToScreen(point);
        var isInside = _rTransBg.ContainsScreenPoint(onScreen, _canvas.ViewCamera);
        if (isInside && !_objRefund.IsActive)
        {
            _objRefund.SetActive(true);
            _objRefund.Transform.KillTweens();
            _objRefund.Transform.TweenScale(1f, RefundPopSeconds).From(RefundPopScale).Eased(Ease.OutBack);
        }
        else if (!isInside)
        {
            _objRefund.SetActive(false);
        }

        return _isInsideTrashCan = isInside;
    }

    public void ShowInactive()
    {
        _appraised = null;
        _isInsideTrashCan = false;
        _objRefund.SetActive(false);
        _stgInactive.Show();
    }

    public void CompleteMoveToTrash()
    {
        ShowInactive();
        GamePlayManager.Required.AddGold(_refund);
        Effects.Play(UIEffectId.UIBlockDrop, Transform.Position);
        AudioManager.Instance?.PlaySFX(_sfxTrashCan);
    }
}

/*
 * Carries an offer from the shop to the grid with two objects: this image, and a BlockUnit that is
 * made when a drag starts and shown while the pointer is outside the shop. OnBeginDrag sets
 * _isDragging, and OnDrag, OnEndDrag and CancelDrag do nothing without it. A release ends either
 * in a purchase, which keeps the block and hides the image, or in CancelDrag, which deletes the
 * block and lets MoveBack return the image. Init and Setup must both have run before a drag, as
 * they supply the panel, the slot and the offer.
 */
namespace Zorvan;

/// <summary>
/// An offer in its slot. Dragged out of the shop it turns into a grid block, which is paid for when the grid takes it.
/// </summary>
public class UIBlockUnit : Component, IDragListener
{
    private const float MoveBackSeconds = 0.2f;

    [Field] private RectTransform _rectTransform = null!;
    [Field] private SceneObject _objBg = null!;
    [Field] private Transform _transContent = null!;
    [Field] private CanvasGroup _canvasGroup = null!;
    [Field] private Image _imgIcon = null!;
    [Field] private List<Sprite> _lstStarSprs = [];
    [Field] private string _sfxBuy = "";
    [Field] private string _sfxReturn = "";

    private Canvas _canvas = null!;
    private Camera _worldCamera = null!;
    private RectTransform _rTransPanelBg = null!;
    private UIPanelUnitChoice _uiPanelUnitChoice = null!;
    private UIPanelUnitChoiceItem _uiItem = null!;
    private BlockRandomData _randomData = null!;
    private BlockUnit? _blockUnit;
    private Transform? _originalParent;
    private Vector2 _originalPosition;
    private float _originalScale = 1f;
    private bool _isDropped;
    private bool _isDragging;

    public bool TutorialLock { get; set; }

    /// <summary>The offer has been bought.</summary>
    public bool IsDropped => _isDropped;

    public BlockRandomData RandomData => _randomData;

    public BlockUnit? BlockUnit => _blockUnit;

    private static GamePlayManager Manager => GamePlayManager.Required;

    private static PuzzleGrid Grid => Manager.PuzzleGrid;

    public void Init(UIPanelUnitChoice panel, UIPanelUnitChoiceItem slot)
    {
        _uiPanelUnitChoice = panel;
        _uiItem = slot;
        _canvas = panel.Canvas;
        _worldCamera = panel.WorldCamera;
        _rTransPanelBg = slot.RTransBg;
        ScaleUIToMatchWorldSprite();
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        // A refused drag leaves _isDragging false, so the drag and release events that follow are
        // ignored as well.
        if (TutorialLock || !_uiPanelUnitChoice.IsOpen || Grid.DraggedBlock is not null || !Manager.IsEnoughGold(GetCost()))
        {
            return;
        }

        _isDragging = true;
        // Position and parent are stored before the move to the canvas, because the local position
        // only has meaning under the old parent.
        _originalPosition = Transform.LocalPosition.XY;
        _originalParent = Transform.Parent;
        // Stays off until MoveBack has landed the offer, so it cannot be picked up again in
        // flight.
        _canvasGroup.BlocksPointer = false;
        Transform.SetParent(_canvas.Transform);
        _uiItem.OnBeginDrag();
        CreateBlockUnit();
        Grid.CheckCanUpgrade(_randomData.Data, _randomData.Direction);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!_isDragging)
        {
            return;
        }

        Transform.LocalPosition = _canvas.Transform.ScreenToLocal(pointer.Position).WithZ();
        var isOverShop = _rTransPanelBg.ContainsScreenPoint(pointer.Position);
        _objBg.SetActive(isOverShop);
        // The block and the offer's background are shown in turn: the background over the shop,
        // the block elsewhere.
        _blockUnit!.SceneObject.SetActive(!isOverShop);
        if (!isOverShop)
        {
            _blockUnit.OnDrag(_worldCamera.ScreenToWorld(pointer.Position));
        }
        else if (Grid.CurrentSelectingBlock.CurrentBlock is not null)
        {
            // Runs once on the way back into the shop, since ResetSelecting clears CurrentBlock.
            // The block has to leave its cell before the chains are rebuilt, or they would still
            // run through it.
            _blockUnit.SetBlock(null);
            Grid.ResetSelecting();
            Grid.UpdatePipeLines();
        }
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (!_isDragging)
        {
            return;
        }

        // Marked first, so that the slot does not veil its own offer as the gold goes down.
        _isDropped = Grid.CurrentSelectingBlock.IsCanDrop && Manager.IsEnoughGold(GetCost());
        // Gold is tested at release too, as it may have changed since the drag began. CancelDrag
        // needs _isDragging to be still set here.
        if (!_isDropped)
        {
            CancelDrag();
            return;
        }

        // Cleared before paying, so that a CancelDrag or Delete from here on cannot remove the
        // bought block.
        _isDragging = false;
        Manager.SubGold(GetCost());
        AudioManager.Instance?.PlaySFX(_sfxBuy);
        _blockUnit!.OnEndDrag();
        SceneObject.SetActive(false);
    }

    public virtual void Setup(BlockRandomData offer)
    {
        _randomData = offer;
        _isDropped = false;
        // Stars count from 1 and the list from 0, so it needs a sprite for every star on offer.
        _imgIcon.Sprite = _lstStarSprs[offer.Data.Star - 1];
        Rotate(offer.Direction);
    }

    public void Rotate(BlockDirection direction)
    {
        var angle = ZorvanUtils.RotateBlockUnit(direction);
        Transform.LocalAngle = angle;
        // Turns the content back so that it stays upright: an offer facing Down is turned by 90
        // degrees and its content by -90.
        _transContent.LocalAngle = -angle;
    }

    /// <summary>Shrinks the offer, if need be, to the size that its sprite has in the world.</summary>
    public void ScaleUIToMatchWorldSprite()
    {
        // The icon must already have a sprite. Its height is projected to screen pixels and
        // compared with the height of the rectangle on screen: 100 pixels against 200 gives a
        // scale of 0.5, while 300 against 200 is capped at 1.
        var half = new Vector2(0f, _imgIcon.Sprite!.Bounds.Height / 2f);
        var pixels = MathF.Abs(_worldCamera.WorldToScreen(half).Y - _worldCamera.WorldToScreen(-half).Y);
        _originalScale = MathF.Min(1f, pixels / (_rectTransform.Rect.Height * _canvas.ScaleFactor));
        Transform.LocalScale = new Vector3(_originalScale);
    }

    public void CreateBlockUnit()
    {
        // CancelDrag sets the field back to null, so each new drag after a cancelled one gets a
        // fresh block.
        if (_blockUnit is null)
        {
            _blockUnit = BlockUnit.Create(_randomData.Data, _randomData.Direction, _worldCamera);
            _blockUnit.SceneObject.SetActive(false);
            // The block is created outside the grid, so it has to be given the grid's scale by
            // hand.
            _blockUnit.Transform.LocalScale = new Vector3(Grid.Transform.LocalScale.X);
            _blockUnit.OnBeginDrag();
        }
    }

    public int GetCost() => ConfigManager.BlockCost.GetCost(_randomData.Data);

    /// <summary>Ends a drag, if there is one, with the grid as it was and the offer on its way back to the slot.</summary>
    public void CancelDrag()
    {
        if (!_isDragging)
        {
            return;
        }

        _isDragging = false;
        // The block goes before the chains are rebuilt, so that none of them includes it.
        _blockUnit!.Delete();
        _blockUnit = null;
        Grid.UpdatePipeLines();
        _objBg.SetActive(true);
        Transform.SetParent(_originalParent);
        StartRoutine(MoveBack());
    }

    public void Delete()
    {
        CancelDrag();
        // CancelDrag may just have started MoveBack, which must not go on running on a destroyed
        // object.
        StopAllRoutines();
        SceneObject.Destroy();
    }

    private IEnumerator<Wait> MoveBack()
    {
        Transform.LocalScale = new Vector3(_originalScale);
        var from = Transform.LocalPosition.XY;
        for (var elapsed = 0f; elapsed < MoveBackSeconds; elapsed += Time.Delta)
        {
            Transform.LocalPosition = Vector2.Lerp(from, _originalPosition, elapsed / MoveBackSeconds).WithZ();
            yield return Wait.NextFrame;
        }

        _canvasGroup.BlocksPointer = true;
        // The loop ends without reaching the full distance, so the exact position is set here.
        Transform.LocalPosition = _originalPosition.WithZ();
        Effects.Play(UIEffectId.UIBlockDrop, Transform.Position);
        AudioManager.Instance?.PlaySFX(_sfxReturn);
        // The slot hears of the end only once the offer is back, not at the release.
        _uiItem.OnEndDrag();
    }
}

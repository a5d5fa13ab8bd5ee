namespace Cinderline.Engine;

/// <summary>
/// A window onto larger content, moved along one axis by dragging or by the wheel. It glides on after a flick and springs back
/// from beyond its ends, in real time.
/// </summary>
public class ScrollView : Component, IDragListener, IWheelListener
{
    /// <summary>The share of a drag that the content follows beyond its ends.</summary>
    private const float OverdragFollow = 0.35f;

    /// <summary>Rates of exponential decay, per second.</summary>
    private const float GlideFriction = 3f;
    private const float OverrunFriction = 30f;
    private const float SpringBack = 14f;
    private const float SpeedSmoothing = 25f;

    /// <summary>Below these, in canvas units a second and canvas units, the motion is over.</summary>
    private const float RestSpeed = 10f;
    private const float RestDistance = 0.5f;

    /// <summary>A child whose top or left edge meets the view's when nothing is scrolled.</summary>
    [Field] private RectTransform _content = null!;
    [Field] private Axis _axis = Axis.Vertical;
    [Field] private float _wheelStep = 140f;

    private bool _isDragged;
    private float _draggedOffset;
    private float _lastOffset;
    private float _speed;

    public RectTransform Content => _content;

    /// <summary>How far the content is scrolled from its top or left, in canvas units.</summary>
    public float Offset
    {
        get
        {
            var corner = _content.LocalPosition.XY + _content.Rect.Min;
            return _axis == Axis.Vertical ? corner.Y + _content.Size.Y - View.Rect.Max.Y : View.Rect.X - corner.X;
        }
        private set => _content.AnchoredPosition += Forward * (value - Offset);
    }

    public float MaxOffset => MathF.Max((_content.Size - View.Size).Along(_axis), 0f);

    private protected RectTransform View => (RectTransform)Transform;

    /// <summary>The way that the content moves as the offset grows.</summary>
    private Vector2 Forward => _axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    /// <summary>Jumps to an offset, or as near to it as the ends allow, and stops there.</summary>
    public void ScrollTo(float offset)
    {
        _speed = 0f;
        Offset = _draggedOffset = _lastOffset = WithinEnds(offset);
    }

    void IDragListener.OnBeginDrag(PointerEvent pointer)
    {
        _isDragged = true;
        _speed = 0f;
        _lastOffset = Offset;
        _draggedOffset = WithinEnds(_lastOffset) + (_lastOffset - WithinEnds(_lastOffset)) / OverdragFollow;
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        var moved = View.ScreenToLocal(pointer.Position) - View.ScreenToLocal(pointer.Position - pointer.Delta);
        _draggedOffset += Vector2.Dot(moved, Forward);
        Offset = float.Lerp(WithinEnds(_draggedOffset), _draggedOffset, OverdragFollow);
    }

    void IDragListener.OnEndDrag(PointerEvent pointer) => _isDragged = false;

    void IWheelListener.OnWheel(float notches) => ScrollTo(Offset - notches * _wheelStep);

    protected override void OnValidate()
    {
        if (Transform is not RectTransform || _content?.Parent != Transform)
        {
            throw new InvalidOperationException("it needs a rect, and 'content' must be one of its children");
        }
    }

    protected override void OnDisable()
    {
        _isDragged = false;
        _speed = 0f;
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (seconds <= 0f)
        {
            return;
        }

        if (_isDragged)
        {
            _speed = float.Lerp((Offset - _lastOffset) / seconds, _speed, MathF.Exp(-SpeedSmoothing * seconds));
            _lastOffset = Offset;
        }
        else
        {
            Glide(seconds);
        }
    }

    private void Glide(float seconds)
    {
        // A finger put down on gliding content stops it.
        if (Input.WasPointerPressed && _speed != 0f && View.ContainsScreenPoint(Input.PointerPosition))
        {
            _speed = 0f;
        }

        var offset = Offset + _speed * seconds;
        var inside = WithinEnds(offset);
        _speed *= MathF.Exp(-(offset == inside ? GlideFriction : OverrunFriction) * seconds);
        _speed = MathF.Abs(_speed) < RestSpeed ? 0f : _speed;

        var overrun = (offset - inside) * MathF.Exp(-SpringBack * seconds);
        Offset = MathF.Abs(overrun) < RestDistance ? inside : inside + overrun;
    }

    private float WithinEnds(float offset) => Math.Clamp(offset, 0f, MaxOffset);
}

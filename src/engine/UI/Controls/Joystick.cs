namespace Cinderline.Engine;

/// <summary>A stick that comes to the pointer wherever its area is pressed. WASD and the arrow keys steer it too.</summary>
public sealed class Joystick : Component, IPressListener, IDragListener
{
    [Field] private RectTransform? _base;

    /// <summary>A child of the base.</summary>
    [Field] private RectTransform? _knob;

    /// <summary>How far the pointer must go, in canvas units, for a full deflection.</summary>
    [Field] private float _radius = 110f;

    /// <summary>The opacity of the base's canvas group, if it has one, while nothing steers.</summary>
    [Field] private float _idleAlpha = 0.45f;

    private int? _heldBy;
    private Vector2 _restPosition;
    private Vector2 _center;
    private Vector2 _deflection;

    /// <summary>The deflection, never longer than 1. The pointer comes before the keys.</summary>
    public Vector2 Direction => !IsLive ? Vector2.Zero : _heldBy is null ? KeyDirection : _deflection;

    bool IDragListener.DragsAtOnce => true;

    private static Vector2 KeyDirection =>
        new Vector2(Pull(Key.D, Key.Right) - Pull(Key.A, Key.Left), Pull(Key.W, Key.Up) - Pull(Key.S, Key.Down)).Normalized;

    void IPressListener.OnPointerDown(PointerEvent pointer)
    {
        if (_heldBy is null)
        {
            _heldBy = pointer.Pointer;
            _center = Transform.ScreenToLocal(pointer.Position);
            _base?.Position = Transform.ToWorld(_center.WithZ());
        }
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (_heldBy == pointer.Pointer)
        {
            var pull = (Transform.ScreenToLocal(pointer.Position) - _center) / _radius;
            _deflection = pull.LengthSquared() > 1f ? pull.Normalized : pull;
        }
    }

    void IPressListener.OnPointerUp(PointerEvent pointer)
    {
        if (_heldBy == pointer.Pointer)
        {
            LetGo();
        }
    }

    protected override void OnCreate() => _restPosition = _base?.AnchoredPosition ?? default;

    protected override void OnLateUpdate()
    {
        var direction = Direction;
        _knob?.AnchoredPosition = direction * _radius;
        _base?.Find<CanvasGroup>()?.Alpha = _heldBy is null && direction == Vector2.Zero ? _idleAlpha : 1f;
    }

    protected override void OnDisable() => LetGo();

    private static float Pull(Key letter, Key arrow) => Input.IsHeld(letter) || Input.IsHeld(arrow) ? 1f : 0f;

    private void LetGo()
    {
        _heldBy = null;
        _deflection = Vector2.Zero;
        _base?.AnchoredPosition = _restPosition;
    }
}

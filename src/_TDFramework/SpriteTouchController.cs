namespace TD;

/// <summary>Turns the first touch on a collider into taps, holds and drags.</summary>
public class SpriteTouchController : Component
{
    [Field] private Camera? _mainCamera;
    [Field] private Collider _collider2D = null!;
    [Field] private float _doubleTapDelay = 0.3f;
    [Field] private float _longTapThreshold = 0.8f;
    [Field] private float _dragThresholdPixels = 20f;

    private bool _isTouching;
    private float _touchTime;
    private float _lastTapTime;
    private Vector2 _touchStartPosScreen;
    private bool _hasDragged;
    private bool _longTapTriggered;

    /// <summary>The scene's main camera, unless set.</summary>
    public Camera? MainCamera
    {
        get => _mainCamera ?? Camera.Main;
        set => _mainCamera = value;
    }

    [Field] public Signal OnTouchStart { get; private set; } = new();
    [Field] public Signal OnTouchEnd { get; private set; } = new();
    [Field] public Signal OnTap { get; private set; } = new();
    [Field] public Signal OnDoubleTap { get; private set; } = new();
    [Field] public Signal OnHold { get; private set; } = new();
    [Field] public Signal OnLongTap { get; private set; } = new();
    [Field] public Signal OnBeginDrag { get; private set; } = new();
    [Field] public Signal OnEndDrag { get; private set; } = new();

    /// <summary>Carries the finger's place in the world.</summary>
    [Field] public Vector2Event OnDrag { get; private set; } = new();

    public bool IsTouchingThis(Vector2 worldPoint) => _collider2D.Contains(worldPoint);

    /// <summary>
    /// The same gestures from the mouse button alone. The mouse is also the first touch, so the frame does not need it.
    /// </summary>
    public void HandleMouse()
    {
        if (Input.WasPointerPressed)
        {
            Press(Input.PointerPosition);
        }
        else if (Input.IsPointerHeld)
        {
            Hold(Input.PointerPosition);
        }

        if (Input.WasPointerReleased)
        {
            Release();
        }
    }

    protected override void OnUpdate()
    {
        if (Input.Touches.Count == 0)
        {
            return;
        }

        var touch = Input.Touches[0];
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Press(touch.Position);
                break;
            case TouchPhase.Moved or TouchPhase.Still:
                Hold(touch.Position);
                break;
            case TouchPhase.Ended:
                if (_isTouching && touch.Delta != Vector2.Zero)
                {
                    // A flick ends in the frame of its last move, and has to be dropped where the finger left.
                    TryDrag(touch.Position);
                }

                Release();
                break;
        }
    }

    // The end of a press that goes unseen must not leave the next one, wherever it lands, dragging this sprite.
    protected override void OnDisable() => _isTouching = false;

    private void Press(Vector2 screenPoint)
    {
        _isTouching = MainCamera is { } camera && IsTouchingThis(camera.ScreenToWorld(screenPoint));
        if (_isTouching)
        {
            _touchTime = 0f;
            _hasDragged = false;
            _longTapTriggered = false;
            _touchStartPosScreen = screenPoint;
            OnTouchStart.Raise();
        }
    }

    private void Hold(Vector2 screenPoint)
    {
        if (!_isTouching)
        {
            return;
        }

        _touchTime += Time.Delta;
        if (TryDrag(screenPoint))
        {
            return;
        }

        if (!_longTapTriggered && _touchTime >= _longTapThreshold)
        {
            _longTapTriggered = true;
            OnLongTap.Raise();
        }
        else
        {
            OnHold.Raise();
        }
    }

    private bool TryDrag(Vector2 screenPoint)
    {
        if (!_hasDragged && Vector2.Distance(_touchStartPosScreen, screenPoint) > _dragThresholdPixels)
        {
            _hasDragged = true;
            OnBeginDrag.Raise();
        }

        if (_hasDragged && MainCamera is { } camera)
        {
            OnDrag.Raise(camera.ScreenToWorld(screenPoint));
        }

        return _hasDragged;
    }

    private void Release()
    {
        if (!_isTouching)
        {
            return;
        }

        if (_hasDragged)
        {
            OnEndDrag.Raise();
        }
        else if (!_longTapTriggered)
        {
            var isDouble = Time.Now - _lastTapTime <= _doubleTapDelay;
            _lastTapTime = isDouble ? 0f : Time.Now;
            (isDouble ? OnDoubleTap : OnTap).Raise();
        }

        OnTouchEnd.Raise();
        _isTouching = false;
    }

    /// <summary>A signal that carries a point.</summary>
    public sealed class Vector2Event : Signal<Vector2>;
}

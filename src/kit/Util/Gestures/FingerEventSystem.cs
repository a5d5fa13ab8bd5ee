/*
 * Builds a recogniser for each gesture that is switched on and republishes its state changes as
 * this component's events. The switches are read in OnStart, where AddIf attaches a handler to
 * each wanted gesture and registers it with the GestureRecogniser. No state is filtered out here,
 * so listeners such as FingerEventRaycaster2D must pick the ones they act on.
 */
namespace Tamber.Gestures;

/// <summary>Sets up the gestures that a scene wants when it starts, and passes on every change of their states.</summary>
public sealed class FingerEventSystem : ManualSingletonMono<FingerEventSystem>
{
    private const float PanThresholdInches = 0.05f;

    [Field] private Layer _uiLayer = Layer.UI;
    [Field] private float _minimumLongPressSeconds = 0.3f;

    private TapGesture? _tapGesture;
    private TapGesture? _doubleTapGesture;
    private PanGesture? _panGesture;
    private ScaleGesture? _scaleGesture;
    private LongPressGesture? _longPressGesture;
    private SwipeGesture? _swipeGesture;
    private RotateGesture? _rotateGesture;

    [Field] public bool tap = true;

    /// <summary>A tap of two fingers at once.</summary>
    [Field] public bool doubleTap;
    [Field] public bool pan = true;
    [Field] public bool scale = true;
    [Field] public bool longPress;
    [Field] public bool swipe;
    [Field] public bool rotate;
    [Field] public bool showTouch;

    public event Action<Gesture>? OnTap;

    public event Action<Gesture>? OnDoubleTap;

    public event Action<Gesture>? OnPan;

    public event Action<Gesture>? OnScale;

    public event Action<Gesture>? OnLongPress;

    public event Action<Gesture>? OnSwipe;

    public event Action<Gesture>? OnRotate;

    public bool IsPointerOverUIObject() => Pointers.IsOverUI(Input.PointerPosition, LayerMask.Of(_uiLayer));

    protected override void OnStart()
    {
        GestureRecogniser.ShowTouches = showTouch;
        // The lambda looks up OnTap when the gesture changes, not now, so listeners that subscribe
        // after the start are still heard. The other gestures work the same way.
        _tapGesture = AddIf(tap, new TapGesture(), gesture => OnTap?.Invoke(gesture));
        _doubleTapGesture = AddIf(doubleTap, new TapGesture { Fingers = 2 }, gesture => OnDoubleTap?.Invoke(gesture));
        _panGesture = AddIf(pan, new PanGesture { ThresholdInches = PanThresholdInches }, gesture => OnPan?.Invoke(gesture));
        _scaleGesture = AddIf(scale, new ScaleGesture(), gesture => OnScale?.Invoke(gesture));
        _longPressGesture = AddIf(
            longPress, new LongPressGesture { HoldSeconds = _minimumLongPressSeconds }, gesture => OnLongPress?.Invoke(gesture));
        _swipeGesture = AddIf(swipe, new SwipeGesture(), gesture => OnSwipe?.Invoke(gesture));
        _rotateGesture = AddIf(rotate, new RotateGesture(), gesture => OnRotate?.Invoke(gesture));
    }

    /// <summary>
    /// An unwanted gesture is dropped unregistered and null is returned, so its event is not
    /// raised.
    /// </summary>
    private static T? AddIf<T>(bool wanted, T gesture, Action<Gesture> passOn) where T : Gesture
    {
        if (!wanted)
        {
            return null;
        }

        // The handler is attached before the gesture is registered, so that no state change can
        // pass unheard.
        gesture.StateChanged += passOn;
        GestureRecogniser.Add(gesture);
        return gesture;
    }
}

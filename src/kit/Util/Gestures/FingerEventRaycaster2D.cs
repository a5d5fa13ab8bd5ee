/*
 * Routes gestures from the FingerEventSystem to the trigger that lies under them. Each Route
 * method passes the gesture's focus point to Raycast and raises the matching callback on the
 * trigger it returns. Taps and double taps are resolved once, when they end. Long presses and pans
 * store a trigger at Began, and the states that follow depend on it.
 */
namespace Tamber.Gestures;

/// <summary>Hands taps, long presses and pans to the <see cref="FingerEventObjectTrigger"/> under the fingers.</summary>
public class FingerEventRaycaster2D : FingerEventListener
{
    private readonly List<Collider> _hits = [];

    [Field] private Camera _cam = null!;

    /// <summary>
    /// Chosen when a pan begins, replaceable through SetDragSelected, and cleared once Ended has
    /// been passed on.
    /// </summary>
    private FingerEventObjectTrigger? _dragSelection;
    private FingerEventObjectTrigger? _longPressSelection;

    [Field] public LayerMask IgnoreLayerMask;

    /// <summary>Raised with the screen point of a tap that hit neither a trigger nor the UI.</summary>
    [Field] public OnTapNullEvent TapNullEvent = new();

    /// <summary>Decides between overlapping triggers. Without it, the first that the physics finds is taken.</summary>
    public CompareLayerFunc? IsHigherLayerFunc;

    /// <summary>Answers whether the first layer ranks above the second.</summary>
    public delegate bool CompareLayerFunc(Layer first, Layer second);

    public virtual FingerEventObjectTrigger? Raycast(float screenX, float screenY)
    {
        _hits.Clear();
        // The mask names layers to skip, so its bits are flipped: ignoring only bit 2 searches all
        // layers but that one.
        Physics.FindAt(_cam.ScreenToWorld(new Vector2(screenX, screenY)), new LayerMask(~IgnoreLayerMask.Bits), _hits);

        FingerEventObjectTrigger? chosen = null;
        foreach (var hit in _hits)
        {
            // Colliders without a trigger are passed over. If A is found before B, B replaces A
            // only when the comparison ranks B above it.
            if (hit.Find<FingerEventObjectTrigger>() is { } trigger && (chosen is null || RanksAbove(trigger, chosen)))
            {
                chosen = trigger;
            }
        }

        return chosen;
    }

    /// <summary>Sends the rest of the running pan to this trigger.</summary>
    public void SetDragSelected(FingerEventObjectTrigger? obj) => _dragSelection = obj;

    protected override void Subscribe(FingerEventSystem system)
    {
        // A gesture that is switched off adds null, which leaves the event unchanged. The switches
        // are read only at this moment.
        system.OnTap += system.tap ? RouteTap : null;
        system.OnDoubleTap += system.doubleTap ? RouteDoubleTap : null;
        system.OnPan += system.pan ? RoutePan : null;
        system.OnLongPress += system.longPress ? RouteLongPress : null;
    }

    protected override void Unsubscribe(FingerEventSystem system)
    {
        // Removing a handler that was never added does nothing, so the switches need no check
        // here.
        system.OnTap -= RouteTap;
        system.OnDoubleTap -= RouteDoubleTap;
        system.OnPan -= RoutePan;
        system.OnLongPress -= RouteLongPress;
    }

    private bool RanksAbove(Component first, Component second) =>
        IsHigherLayerFunc is not null && IsHigherLayerFunc(first.SceneObject.Layer, second.SceneObject.Layer);

    private FingerEventObjectTrigger? TriggerUnder(Gesture gesture) => Raycast(gesture.Focus.X, gesture.Focus.Y);

    private void RouteTap(Gesture gesture)
    {
        if (gesture.State != GestureState.Ended)
        {
            return;
        }

        if (TriggerUnder(gesture) is { } trigger)
        {
            trigger.onTap.Raise(gesture);
        }
        else if (!IsPointerOverUI)
        {
            TapNullEvent.Raise(gesture.Focus);
        }
    }

    private void RouteDoubleTap(Gesture gesture)
    {
        if (gesture.State == GestureState.Ended)
        {
            TriggerUnder(gesture)?.onDoubleTap.Raise(gesture);
        }
    }

    private void RouteLongPress(Gesture gesture)
    {
        if (gesture.State is not (GestureState.Began or GestureState.Ended) || TriggerUnder(gesture) is not { } trigger)
        {
            return;
        }

        if (gesture.State == GestureState.Began)
        {
            _longPressSelection = trigger;
        }

        // At Ended the focus must still lie on the trigger held since Began: a press that slides
        // from A to B raises nothing on B.
        if (trigger == _longPressSelection)
        {
            trigger.onLongPress.Raise(gesture);
        }
    }

    private void RoutePan(Gesture gesture)
    {
        if (gesture.State == GestureState.Began)
        {
            // Only Began casts, so a trigger keeps its pan even after the fingers leave its
            // collider.
            _dragSelection = TriggerUnder(gesture);
        }

        // The pattern joins the three states before && applies, so the Exists check covers them
        // all, including a trigger destroyed in mid-pan.
        if (gesture.State is GestureState.Began or GestureState.Executing or GestureState.Ended && _dragSelection.Exists())
        {
            _dragSelection.onPan.Raise(gesture);
        }

        if (gesture.State == GestureState.Ended)
        {
            _dragSelection = null;
        }
    }

    public sealed class OnTapNullEvent : Signal<Vector2>;
}

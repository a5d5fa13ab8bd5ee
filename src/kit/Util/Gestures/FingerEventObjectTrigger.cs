namespace Tamber.Gestures;

/// <summary>Receives the gestures that a <see cref="FingerEventRaycaster2D"/> finds on its object's collider.</summary>
public sealed class FingerEventObjectTrigger : Component
{
    [Field] public FingerEventCallback onTap = new();
    [Field] public FingerEventCallback onDoubleTap = new();
    [Field] public FingerEventCallback onPan = new();
    [Field] public FingerEventCallback onLongPress = new();

    // The raycaster routes none of these.
    [Field] public FingerEventCallback onScale = new();
    [Field] public FingerEventCallback onSwipe = new();
    [Field] public FingerEventCallback onRotate = new();

    public sealed class FingerEventCallback : Signal<Gesture>;
}

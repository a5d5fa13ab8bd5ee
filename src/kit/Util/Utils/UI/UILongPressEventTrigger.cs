/// <summary>Raises an event, once for each press, when the pointer has been held on its object for long enough.</summary>
public sealed class UILongPressEventTrigger : Component, IPressListener, IHoverListener
{
    /// <summary>In seconds of game time.</summary>
    [Field] public float durationThreshold = 1f;
    [Field] public Signal onLongPress = new();

    private bool isPointerDown;
    private bool longPressTriggered;
    private float timePressStarted;

    void IPressListener.OnPointerDown(PointerEvent pointer)
    {
        timePressStarted = Time.Now;
        isPointerDown = true;
        longPressTriggered = false;
    }

    void IPressListener.OnPointerUp(PointerEvent pointer) => isPointerDown = false;

    void IHoverListener.OnPointerEnter(PointerEvent pointer)
    {
    }

    void IHoverListener.OnPointerExit(PointerEvent pointer) => isPointerDown = false;

    protected override void OnUpdate()
    {
        if (isPointerDown && !longPressTriggered && Time.Now - timePressStarted > durationThreshold)
        {
            longPressTriggered = true;
            onLongPress.Raise();
        }
    }
}

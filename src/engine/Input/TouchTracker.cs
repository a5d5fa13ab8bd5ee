/*
 * Queues pointer events and applies them to the touch list in order of arrival. Each update first
 * ages the touches left from the last one, then adds the new events, then applies from the front
 * until one has to wait. A new finger's down and up that arrive together so give Began in one
 * frame and Ended in the next.
 */
namespace Cinderline.Engine;

/// <summary>Turns pointer events into touches that change phase at most once a frame, so that polling misses no quick tap.</summary>
internal sealed class TouchTracker
{
    private readonly Queue<InputEvent> _backlog = new();

    public List<Touch> Touches { get; } = [];

    public void Update(List<InputEvent> events)
    {
        for (var i = Touches.Count - 1; i >= 0; i--)
        {
            if (Touches[i].Phase == TouchPhase.Ended)
            {
                Touches.RemoveAt(i);
            }
            else
            {
                Touches[i] = Touches[i] with { Phase = TouchPhase.Still, Delta = Vector2.Zero };
            }
        }

        foreach (var e in events)
        {
            if (e.Kind is InputEventKind.PointerDown or InputEventKind.PointerMove or InputEventKind.PointerUp)
            {
                _backlog.Enqueue(e);
            }
        }

        // An event that has to wait holds back all behind it, other fingers' included, which keeps
        // the order.
        while (_backlog.TryPeek(out var next) && TryApply(next))
        {
            _backlog.Dequeue();
        }
    }

    private bool TryApply(in InputEvent e)
    {
        var index = Touches.Count - 1;
        while (index >= 0 && Touches[index].Pointer != e.Pointer)
        {
            index--;
        }

        if (index < 0)
        {
            if (e.Kind == InputEventKind.PointerDown)
            {
                Touches.Add(new Touch(e.Pointer, TouchPhase.Began, e.Position, Vector2.Zero));
            }

            // A move or release without a touch is used up; false would block the queue for good.
            return true;
        }

        var touch = Touches[index];
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
        {
            return false;
        }

        var phase = e.Kind == InputEventKind.PointerUp ? TouchPhase.Ended : TouchPhase.Moved;
        // Moves within a frame add up: from x 10 to 13 and then 17, the delta is 3, then 7.
        Touches[index] = new Touch(e.Pointer, phase, e.Position, touch.Delta + e.Position - touch.Position);
        return true;
    }
}

/*
 * Carries player events from the reporting threads to the frame, first in, first out: the helpers
 * build an event and pass it to Add, and Input.Read calls TryRead until it returns false, so a
 * frame takes in all that has queued up.
 */
using System.Collections.Concurrent;

namespace Cinderline.Engine;

/// <summary>An input source that is fed event by event, from any thread.</summary>
public sealed class InputQueue : IInputSource
{
    private readonly ConcurrentQueue<InputEvent> _events = new();

    public void Add(InputEvent inputEvent) => _events.Enqueue(inputEvent);

    public void Press(Vector2 position, int pointer = 0) => Add(new InputEvent(InputEventKind.PointerDown, position, pointer));

    public void Move(Vector2 position, int pointer = 0) => Add(new InputEvent(InputEventKind.PointerMove, position, pointer));

    public void Release(Vector2 position, int pointer = 0) => Add(new InputEvent(InputEventKind.PointerUp, position, pointer));

    /// <summary>
    /// Pointer and key keep their defaults, 0 and None; Input.Apply uses only the notches.
    /// </summary>
    public void Scroll(Vector2 position, float notches) => Add(new InputEvent(InputEventKind.Wheel, position, Wheel: notches));

    public void Press(Key key) => Add(new InputEvent(InputEventKind.KeyDown, Key: key));

    public void Release(Key key) => Add(new InputEvent(InputEventKind.KeyUp, Key: key));

    public bool TryRead(out InputEvent inputEvent) => _events.TryDequeue(out inputEvent);
}

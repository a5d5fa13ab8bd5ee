namespace Cinderline.Engine;

/// <summary>What happened in an <see cref="InputEvent"/>.</summary>
public enum InputEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
}

namespace Cinderline.Engine;

/// <summary>One thing that the player did.</summary>
/// <param name="Position">In screen pixels from the lower left.</param>
/// <param name="Pointer">Which finger; the mouse is 0.</param>
/// <param name="Wheel">Notches, positive away from the player.</param>
public readonly record struct InputEvent(
    InputEventKind Kind, Vector2 Position = default, int Pointer = 0, Key Key = Key.None, float Wheel = 0f);

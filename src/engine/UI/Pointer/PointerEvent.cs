namespace Cinderline.Engine;

/// <summary>What a pointer listener is told. Positions are screen pixels from the lower left.</summary>
/// <param name="Pointer">Which finger; the mouse is 0.</param>
/// <param name="Delta">The way since the last drag event, or since the press for the first.</param>
public readonly record struct PointerEvent(int Pointer, Vector2 Position, Vector2 PressPosition, Vector2 Delta);

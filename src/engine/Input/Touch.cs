namespace Cinderline.Engine;

/// <summary>A finger, or the held mouse button, as of this frame.</summary>
public readonly record struct Touch(int Pointer, TouchPhase Phase, Vector2 Position, Vector2 Delta);

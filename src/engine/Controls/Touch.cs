namespace Cinderline.Engine;

/// <summary>Where a touch is in its life.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,
}

/// <summary>A finger, or the held mouse button, as of this frame.</summary>
public readonly record struct Touch(int Pointer, TouchPhase Phase, Vector2 Position, Vector2 Delta);

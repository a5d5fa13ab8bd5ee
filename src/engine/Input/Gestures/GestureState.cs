namespace Cinderline.Engine;

/// <summary>How far a <see cref="Gesture"/> has come.</summary>
public enum GestureState
{
    Possible = 1,
    Began = 2,
    Executing = 4,
    Ended = 8,

    /// <summary>All that is missing is for the last fingers to lift.</summary>
    EndPending = 16,
    Failed = 32,
}

namespace Cinderline.Engine;

/// <summary>How a repeating tween goes from one pass to the next.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays every other pass backward.</summary>
    Yoyo,

    /// <summary>Makes the same change again from where the last pass ended.</summary>
    Incremental,
}

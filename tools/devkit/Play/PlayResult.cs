namespace Cinderline.Devkit;

/// <summary>How a bot's game ended.</summary>
internal enum PlayResult
{
    Win,
    Lose,

    /// <summary>The game stopped making headway, or offered no way on.</summary>
    Stuck,
}

namespace Cinderline.Devkit;

/// <summary>How a bot's game ended.</summary>
internal enum PlayResult
{
    Win,
    Lose,

    /// <summary>The monkey's time is up, and the game could still be played to its end.</summary>
    Ok,

    /// <summary>The game stopped making headway, or offered no way on.</summary>
    Stuck,
}

namespace Cinderline.Devkit;

/// <summary>What all the games of one <c>devkit play</c> have in common. Without a data folder each has a fresh save.</summary>
internal sealed record PlaySettings(string Scene, int? Stage, int FrameRate, string? DataDirectory)
{
    public bool IsCampaign { get; init; }

    /// <summary>Who steers the hero in the main game's runs.</summary>
    public PilotKind Pilot { get; init; }

    /// <summary>How long the monkey plays, in game time; null for a sensible bot.</summary>
    public float? MonkeyMinutes { get; init; }

    /// <summary>Starts part-way through the game: at the given stage or one that the seed picks, with a save to match.</summary>
    public bool IsVeteran { get; init; }

    /// <summary>Why these games cannot be played, as the game itself would refuse them: the scene or its stage. Null when they can.</summary>
    public string? Objection => ContentLibrary.Default.ObjectionToStartingIn(Scene, Stage);
}

namespace Cinderline.Devkit;

/// <summary>What all the games of one <c>devkit play</c> have in common. Without a data folder each has a fresh save.</summary>
internal sealed record PlaySettings(string Scene, int? Stage, int FrameRate, string? DataDirectory)
{
    public bool IsCampaign { get; init; }
}

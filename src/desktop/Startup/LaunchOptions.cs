namespace Cinderline.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions(string Scene, int? Stage, string DataDirectory);

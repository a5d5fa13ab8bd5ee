namespace Cinderline.Devkit;

/// <summary>One launch of the game for a bot: a fresh application, seeded, with its first scene open.</summary>
internal sealed class PlaySession : IDisposable
{
    /// <param name="prepare">Called on the empty application, before the scene is opened.</param>
    public PlaySession(PlaySettings settings, int seed, Action<HeadlessHost>? prepare = null)
    {
        Seed = seed;
        var storage = settings.DataDirectory is { } folder ? new FileStorage(folder) : null;
        Host = new HeadlessHost(seed: seed, storage: storage) { FrameSeconds = 1f / settings.FrameRate };
        Application.RequestedStage = settings.Stage;
        prepare?.Invoke(Host);
        Scenes.LoadNow(settings.Scene);
        Host.Step();
    }

    public int Seed { get; }

    public HeadlessHost Host { get; }

    /// <summary>A report that holds what every way of playing tells.</summary>
    public PlayReport Report(PlayResult result) => new() { Seed = Seed, Result = result, Errors = Host.Errors.Count() };

    public void Dispose() => Host.Dispose();
}

using Orvel.UI;

namespace Cinderline.Devkit;

/// <summary>One launch of the game for a bot: a fresh application, seeded, with its first scene open.</summary>
internal sealed class PlaySession : IDisposable
{
    private const string PipePack = "pipe";

    /// <param name="prepare">Called on the empty application, before the scene is opened.</param>
    public PlaySession(PlaySettings settings, int seed, Action<HeadlessHost>? prepare = null)
    {
        Seed = seed;
        Pilot = settings.Pilot;
        IStorage storage = settings.DataDirectory is { } folder ? new FileStorage(folder) : new MemoryStorage();
        IsPipeMode = ContentLibrary.Default.FindPackOfScene(settings.Scene)?.Name == PipePack;
        if (settings.IsVeteran && !IsPipeMode)
        {
            SavedGame.WriteVeteran(storage, settings.Stage, seed);
        }

        Host = new HeadlessHost(seed: seed, storage: storage) { FrameSeconds = 1f / settings.FrameRate };
        Referee.Attend(Host);
        Application.RequestedStage = settings.Stage
            ?? (settings.IsVeteran && IsPipeMode ? 1 + seed % Zorvan.Config.ConfigStage.MaxStage : null);
        prepare?.Invoke(Host);
        Scenes.LoadNow(settings.Scene);
        Host.Step();
    }

    public int Seed { get; }

    public HeadlessHost Host { get; }

    public bool IsPipeMode { get; }

    /// <summary>Who steers the hero in the main game's runs.</summary>
    public PilotKind Pilot { get; }

    /// <summary>The bot that plays one stage of the opened mode.</summary>
    public IBot StageBot() => IsPipeMode ? new PipeBot(this) : new StageBot(this);

    /// <summary>A report that holds what every way of playing tells.</summary>
    public PlayReport Report(PlayResult result) => new() { Seed = Seed, Result = result, Errors = Host.Errors.Count() };

    /// <summary>What is on screen, for whoever must find out why a game was stuck.</summary>
    public string DescribeScreen()
    {
        var popups = Scenes.FindAll<UIPopup>()
            .Where(popup => popup.VisibilityState != VisibilityState.Hidden)
            .Select(popup => $"{popup.SceneObject.Name} ({popup.VisibilityState})");
        var buttons = Scenes.FindAll<Button>().Where(Host.CanReach).Select(button => button.SceneObject.Name);
        return $"{Scenes.Current.Name} at {Time.UnscaledNow:0.0} s; popups: {string.Join(", ", popups)}; "
            + $"buttons within reach: {string.Join(", ", buttons)}";
    }

    public void Dispose() => Host.Dispose();
}

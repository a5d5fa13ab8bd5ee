namespace Cinderline.Engine;

/// <summary>The running program: a host starts it, runs it frame by frame and stops it. A process holds one at a time.</summary>
public static class Application
{
    public const string Name = "Cinderline";

    private const int DefaultFrameRate = 60;

    private static IHost? _host;
    private static SynchronizationContext? _outerContext;

    public static Version Version { get; } = typeof(Application).Assembly.GetName().Version!;

    public static IHost Host => _host ?? throw new InvalidOperationException("No application is running.");

    public static bool IsRunning => _host is not null;

    /// <summary>The frames a second that the host is asked to keep to.</summary>
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>The stage that the command line asked for, for scenes that carry one.</summary>
    public static int? RequestedStage { get; set; }

    /// <summary>Starts from clean statics, in an empty scene. Without a seed no two runs are alike.</summary>
    public static void Start(IHost host, ContentLibrary content, int? seed = null)
    {
        Stop();
        _host = host;
        TargetFrameRate = DefaultFrameRate;
        RequestedStage = null;
        Statics.Reset();
        Chance.Seed(seed);
        Assets.Open(content);
        _outerContext = SynchronizationContext.Current;
        FrameContext.Install();
    }

    /// <summary>Tells every component that the application quits, then destroys them all.</summary>
    public static void Stop()
    {
        if (_host is null)
        {
            return;
        }

        Scenes.Quit();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _host = null;
    }
}

using System.CommandLine;

namespace Cinderline.Desktop;

/// <summary>
/// Reads the command line and starts the game. Whatever stands in the way ends in one line and a non-zero exit code. A game that
/// cannot start, or has to stop, also says so in a message box; mistakes on the command line are told on the terminal only.
/// </summary>
public static class Launcher
{
    private const string DefaultScene = "scene_main";
    private const int Failure = 1;
    private const int WrongUsage = 2;

    /// <param name="afterFrame">Called each time a frame has been put on screen.</param>
    /// <param name="tellPlayer">Shows the player why the game did not start or stopped; a system message box by default.</param>
    public static int Run(string[] arguments, Action? afterFrame = null, Action<string>? tellPlayer = null)
    {
        try
        {
            var commandLine = Describe(ContentLibrary.Default, afterFrame).Parse(arguments);
            return commandLine.Errors is [var error, ..]
                ? Refuse($"{error.Message} Try --help.", WrongUsage)
                : commandLine.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (ContentException fault)
        {
            return Fail($"The game's content is broken: {fault.Message}", tellPlayer ?? StartupMessage.Show);
        }
        catch (LaunchException fault)
        {
            return Fail(fault.Message, tellPlayer ?? StartupMessage.Show);
        }
    }

    private static RootCommand Describe(ContentLibrary content, Action? afterFrame)
    {
        var scene = new Option<string>("--scene")
        {
            HelpName = "NAME",
            Description = $"The scene to start in. Scenes: {string.Join(", ", content.StartingScenes)}.",
            DefaultValueFactory = _ => DefaultScene,
        };
        var stage = new Option<int?>("--stage")
        {
            HelpName = "N",
            Description = "The stage to play, for scenes that carry one.",
            CustomParser = ParseStage,
        };
        var dataDirectory = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder of saves, preferences and the log.",
            DefaultValueFactory = _ => DataFolder.DefaultLocation,
        };

        var command = new RootCommand("Cinderline: escort an armoured train across the frontier.") { scene, stage, dataDirectory };
        command.SetAction(given =>
        {
            var options = new LaunchOptions(given.GetRequiredValue(scene), given.GetValue(stage), given.GetRequiredValue(dataDirectory));
            var objection = content.ObjectionToStartingIn(options.Scene, options.Stage);
            return objection is not null
                ? Refuse(objection, WrongUsage)
                : Play(options, afterFrame);
        });
        return command;
    }

    private static int? ParseStage(System.CommandLine.Parsing.ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (!int.TryParse(text, out var stage) || stage < 1)
        {
            argument.AddError($"The stage must be a whole number from 1 up, not '{text}'.");
        }

        return stage;
    }

    private static int Play(LaunchOptions options, Action? afterFrame)
    {
        // The display comes first: a start that fails for want of one leaves the data folder as it was.
        var size = VideoSystem.OpenDisplay();
        using var data = DataFolder.Open(options.DataDirectory);
        try
        {
            Play(options, new DesktopHost(data, size), afterFrame);
            return 0;
        }
        catch (Exception fault) when (fault is not (ContentException or LaunchException))
        {
            data.AppendToLog(fault.ToString());
            throw new LaunchException($"The game had to stop: {fault.Message} The log in \"{data.Location}\" says more.", fault);
        }
    }

    private static void Play(LaunchOptions options, DesktopHost host, Action? afterFrame)
    {
        Application.Start(host, ContentLibrary.Default);
        Application.RequestedStage = options.Stage;
        Log.Info($"{Application.Name} {Application.Version.ToString(3)} starts with {options.Scene}.");

        // Past the game's own log filter: whoever reads an error needs to know the scene.
        Scenes.Loaded += scene => host.Write(new LogEntry(LogLevel.Info, $"{scene.Name} is open."));

        var preloader = new Preloader(options.Scene, host.Sound);
        using var window = new PlayWindow(host, afterFrame);
        try
        {
            preloader.Finish(window.Renderer.Textures);
            Scenes.LoadNow(options.Scene);
            window.Play();
        }
        finally
        {
            Application.Stop();
            host.Sound.Dispose();
        }
    }

    private static int Refuse(string message, int exitCode)
    {
        Console.Error.WriteLine(message);
        return exitCode;
    }

    private static int Fail(string message, Action<string> tellPlayer)
    {
        Refuse(message, Failure);

        // Without a display there is nowhere to show a box, and the terminal is all the player has.
        if (VideoSystem.NamesADisplay)
        {
            tellPlayer(message);
        }

        return Failure;
    }
}

using Cinderline.Desktop;
using Orvel.UI;
using Vo;

namespace Cinderline.Devkit;

/// <summary>
/// The process that <c>devkit launch</c> times. It opens a window, and prints a line once the frame that counts is shown.
/// </summary>
internal static class LaunchProbe
{
    public const string Empty = "--probe-empty-window";
    public const string Menu = "--probe-menu";

    /// <summary>Null unless this process was started as a probe. It is asked first, so that nothing of the devkit is timed.</summary>
    public static int? TryRun(string[] arguments) => arguments switch
    {
        [Empty, ..] => ShowEmptyWindow(),
        [Menu, .. var options] => ShowMenu(options),
        _ => null,
    };

    private static int ShowEmptyWindow()
    {
        using var window = new EmptyWindow(Report);
        window.Run();
        return 0;
    }

    /// <summary>A start that fails reaches the devkit on standard error; a message box would wait for a click that never comes.</summary>
    private static int ShowMenu(string[] options) => Launcher.Run(
        options,
        afterFrame: () =>
        {
            if (UIManager.Required.GetPopup(nameof(PopupName.Adventure)) is not null)
            {
                Report();
            }
        },
        tellPlayer: _ => { });

    /// <summary>Then waits to be ended, and ends by itself should the devkit have gone.</summary>
    private static void Report()
    {
        Console.OpenStandardOutput().Write("shown\n"u8);
        Console.In.ReadLine();
        Environment.Exit(0);
    }
}

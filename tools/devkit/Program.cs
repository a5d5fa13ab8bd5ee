/*
 * Runs one devkit command and returns the process's exit code. LaunchProbe sees the arguments
 * first, and they are parsed as a command only when it returns null.
 */
using System.CommandLine;
using Cinderline.Desktop;

namespace Cinderline.Devkit;

/// <summary>The developers' command line: everything that looks at the game without a player.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => LaunchProbe.TryRun(arguments) ?? RunCommand(arguments);

    private static int RunCommand(string[] arguments)
    {
        var root = new RootCommand("Tools for working on Cinderline.")
        {
            CheckCommand.Describe(),
            PlayCommand.Describe(),
            SoakCommand.Describe(),
            ShotsCommand.Describe(),
            BenchCommand.Describe(),
            LaunchCommand.Describe(),
            HitchesCommand.Describe(),
            ExportGridCommand.Describe(),
        };

        try
        {
            // With the library's own handler off, exceptions reach the catch below: the listed
            // kinds become a one-line message and exit code 1, and others go on up.
            return root.Parse(arguments).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault) when (fault is ContentException or LaunchException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}

/*
 * Gathers the marked shot methods and one shot for each starting scene, and takes those whose
 * names match, in ordinal order. They share the renderer of one hidden window, but each gets a
 * headless host of its own, which is disposed before the next shot begins. The exit code is 1 if
 * nothing matches or a shot fails, and 0 otherwise.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.IO.Enumeration;
using Cinderline.Desktop;

namespace Cinderline.Devkit;

/// <summary><c>devkit shots</c>: saves pictures of the game's screens, and contact sheets of its art.</summary>
internal static class ShotsCommand
{
    private const float SceneSeconds = 2f;
    private const int LargestSide = 4096;

    public static Command Describe()
    {
        var directory = new Argument<DirectoryInfo>("DIR") { Description = "The folder that receives the PNG files." };
        var only = new Option<string>("--only")
        {
            HelpName = "PATTERN",
            Description = "Only shots with this in their name; * is any text.",
        };
        var size = new Option<Int2>("--size") { HelpName = "WxH", Description = "540x960 if left out.", CustomParser = ParseSize };
        var guides = new Option<bool>("--guides") { Description = "Also draws the components' guide lines." };

        var command = new Command("shots", "Saves pictures of the game through the real renderer.") { directory, only, size, guides };
        command.SetAction(given => Run(new Settings(
            given.GetRequiredValue(directory).FullName, given.GetValue(only), given.GetValue(size), given.GetValue(guides))));
        return command;
    }

    private static Int2 ParseSize(ArgumentResult argument)
    {
        // A part that is no number becomes 0 and so falls out of the range below: "540x" gives 540
        // and 0, while "540" gives only one side, and both end in the error.
        int[] sides = [.. argument.Tokens[0].Value.Split('x').Select(text => int.TryParse(text, out var side) ? side : 0)];
        if (sides is [> 0 and <= LargestSide, > 0 and <= LargestSide])
        {
            return new Int2(sides[0], sides[1]);
        }

        argument.AddError($"The size must be like 540x960, with sides of at most {LargestSide}.");
        return default;
    }

    private static int Run(Settings settings)
    {
        // The pattern is wrapped in stars and ignores case, so "menu" finds "engine/Menu-2".
        // Without --only it is two stars, which match any name.
        var shots = AllShots()
            .Where(shot => FileSystemName.MatchesSimpleExpression($"*{settings.Only}*", shot.Mark.Name))
            .OrderBy(shot => shot.Mark.Name, StringComparer.Ordinal)
            .ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No shot matches. There are: {string.Join(", ", AllShots().Select(shot => shot.Mark.Name))}.");
            return 1;
        }

        VideoSystem.OpenOutOfSight();
        // One pixel is enough, as each capture is given a size of its own.
        using var window = new GraphicsWindow(new Int2(1, 1));
        // A failed shot is only counted, so the shots after it are still taken.
        var failures = shots.Count(shot => !Take(shot.Mark, shot.Run, window.Renderer, settings));
        return failures == 0 ? 0 : 1;
    }

    /// <summary>The written shots, and one of every scene left to itself for a moment.</summary>
    private static IEnumerable<(ShotAttribute Mark, Action<Shot> Run)> AllShots() =>
    [
        .. MarkedMethods.Find<ShotAttribute, Shot>(),
        .. from scene in ContentLibrary.Default.StartingScenes
           select (new ShotAttribute($"scenes/{scene}") { Scene = scene }, (Action<Shot>)(shot => shot.Host.Run(SceneSeconds))),
    ];

    private static bool Take(ShotAttribute mark, Action<Shot> run, DrawListRenderer renderer, Settings settings)
    {
        using var host = new HeadlessHost(mark.Pack, mark.Seed);
        // A size that was left out arrives as the default value, and the host then keeps its own.
        host.Display.Size = settings.Size == default ? host.Display.Size : settings.Size;
        // The size is read when a picture is asked for, so a shot that resizes the display is
        // followed.
        host.Display.Renderer = (list, source) => renderer.Capture(list, host.Display.Size, source);

        Guides.AreShown = settings.ShowsGuides;

        var shot = new Shot(mark.Name, host, renderer, settings.Directory);
        try
        {
            if (mark.Scene is not null)
            {
                shot.Open(mark.Scene);
            }

            run(shot);
            // Scene shots only let the scene run and save nothing themselves, so their picture is
            // taken here, one frame later. A method that has saved any picture gets no extra one.
            if (shot.PictureCount == 0)
            {
                shot.Capture();
            }
        }
        catch (Exception fault)
        {
            Log.Error(fault is ContentException ? fault.Message : fault.ToString());
        }

        return host.ReportErrors(mark.Name, Console.Error);
    }

    private sealed record Settings(string Directory, string? Only, Int2 Size, bool ShowsGuides);
}

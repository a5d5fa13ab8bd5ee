/*
 * Plays the asked number of games in one session while a frame meter records what each frame
 * costs. A JSON line comes out after each game, and once all are played, the scene loads, the
 * slowest frames and a summary follow. Settings with an objection end the command with 1 before a
 * session is opened.
 */
using System.CommandLine;
using Vo;

namespace Cinderline.Devkit;

/// <summary><c>devkit hitches</c>: a bot plays in a cold process, where everything is met for the first time.</summary>
internal static class HitchesCommand
{
    private const double HitchMilliseconds = 8;
    private const int ListedFrames = 12;
    private const int FrameRate = 60;
    private const int BytesPerMegabyte = 1 << 20;

    public static Command Describe()
    {
        var scene = new Option<string>("--scene") { HelpName = "NAME", DefaultValueFactory = _ => nameof(SceneName.scene_main) };
        var stage = new Option<int?>("--stage") { HelpName = "N", Description = "The stage, for scenes that carry one." };
        var games = new Option<int>("--games") { HelpName = "N", Description = "How many games in a row.", DefaultValueFactory = _ => 1 };

        var command = new Command("hitches", "Lists a game's slowest frames, its scene loads and its memory.") { scene, stage, games };
        command.SetAction(given =>
            Run(new PlaySettings(given.GetRequiredValue(scene), given.GetValue(stage), FrameRate, null), given.GetValue(games)));
        return command;
    }

    private static int Run(PlaySettings settings, int games)
    {
        if (settings.Objection is { } objection)
        {
            Console.Error.WriteLine(objection);
            return 1;
        }

        // The session hands its host to the callback, which makes the meter. That must have
        // happened before the figures are printed below.
        FrameMeter meter = null!;
        using (var session = new PlaySession(settings, seed: 1, host => meter = new FrameMeter(host, settings.Scene)))
        {
            for (var i = 0; i < games; i++)
            {
                var report = session.StageBot().Play();
                Figures.Print(new { report.Stage, Result = report.Result.ToString(), report.Seconds, report.Errors });
            }
        }

        Print(meter);
        meter.Dispose();
        // Stuck games and errors show in the printed lines only and leave the exit code at 0.
        return 0;
    }

    /// <summary>
    /// Work done while a scene change covers the screen is in the scene loads and not among the
    /// frames, so a slow load does not count as a hitch.
    /// </summary>
    private static void Print(FrameMeter meter)
    {
        foreach (var (scene, milliseconds) in meter.SceneLoads)
        {
            Figures.Print(new { Loaded = scene, Ms = Math.Round(milliseconds) });
        }

        // The costliest frames are chosen first and then put back in order of time, so that slow
        // frames from the same moment stand together.
        foreach (var frame in meter.Frames.OrderByDescending(frame => frame.Ms).Take(ListedFrames).OrderBy(frame => frame.Second))
        {
            Figures.Print(frame);
        }

        var times = meter.Frames.ConvertAll(frame => frame.Ms);
        // At least one frame must have been recorded, since the median and the maximum throw on an
        // empty list. A frame of exactly 8 ms is no hitch, and megabytes are cut to whole numbers.
        Figures.Print(new
        {
            Frames = times.Count,
            MedianMs = Figures.Median(times),
            WorstMs = times.Max(),
            Hitches = times.Count(time => time > HitchMilliseconds),
            ResidentMb = meter.MostResident.ToDictionary(scene => scene.Key, scene => scene.Value / BytesPerMegabyte),
        });
    }
}

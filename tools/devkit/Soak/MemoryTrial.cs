/*
 * Plays the runs of each scene in one session and weighs the managed heap after each run. The
 * weight after the settling runs is the baseline for the weight after the last. Too much growth, a
 * stuck run and each distinct error of the host go into one list of faults that both scenes fill.
 */
using Vo;

namespace Cinderline.Devkit;

/// <summary>Plays run after run in one application, in each mode, and weighs the live heap between them.</summary>
internal static class MemoryTrial
{
    private const int SettlingRuns = 3;
    private const double MostGrowth = 0.1;
    private const int FrameRate = 30;
    private const double Megabyte = 1024 * 1024;

    public static TrialReport Run(int runs)
    {
        var faults = new List<string>();
        var figures = new[] { nameof(SceneName.scene_main), "pipe_demo" }.Select(scene => Weigh(scene, runs, faults)).ToList();
        return new TrialReport(string.Join("; ", figures), faults);
    }

    private static string Weigh(string scene, int runs, List<string> faults)
    {
        using var session = new PlaySession(new PlaySettings(scene, Stage: null, FrameRate, DataDirectory: null), seed: 1);
        var (early, late) = (0.0, 0.0);
        for (var run = 1; run <= runs; run++)
        {
            if (session.StageBot().Play().Result == PlayResult.Stuck)
            {
                faults.Add($"Run {run} was stuck in {session.DescribeScreen()}");
                break;
            }

            late = LiveMegabytes(session.Host);
            // The baseline moves along until run 3 and then stands still. With three runs or fewer
            // both figures are the same, so no growth can be found.
            early = run <= SettlingRuns ? late : early;
        }

        faults.AddRange(session.Host.Errors.Distinct());
        // From a baseline of 50 MB, anything above 55 MB is a fault.
        if (late > early * (1 + MostGrowth))
        {
            faults.Add($"The memory of {scene} grew by more than {MostGrowth:P0}.");
        }

        return $"{scene} holds {early:0.0} MB after {Math.Min(runs, SettlingRuns)} runs and {late:0.0} MB after {runs}";
    }

    private static double LiveMegabytes(HeadlessHost host)
    {
        host.Run(seconds: 2f);

        // The record of every sound played is the headless host's own, and no part of the game.
        host.Sound.Clear();
        // A full collection comes first, so that garbage from the run is not taken for growth.
        return GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
    }
}

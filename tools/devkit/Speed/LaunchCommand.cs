/*
 * Starts the running executable again as a probe and times each start until its first line on
 * standard output. Run makes one launch whose timing is dropped, then the measured rounds, and
 * Print reduces their timings to figures. The launches share one temporary data directory, which
 * is deleted even when a launch throws.
 */
using System.CommandLine;
using System.Diagnostics;
using Cinderline.Desktop;

namespace Cinderline.Devkit;

/// <summary><c>devkit launch</c>: times new processes up to the menu's first frame, by turns with an empty window's.</summary>
internal static class LaunchCommand
{
    /// <summary>
    /// Nine rounds of two launches, plus the first one, start 19 processes.
    /// </summary>
    private const int Rounds = 9;

    public static Command Describe()
    {
        var command = new Command("launch", "Times the way from launch to the first menu frame, beside an empty window.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        VideoSystem.OpenDisplay();
        var data = Directory.CreateTempSubdirectory("cinderline-launch");
        try
        {
            // The first launch makes the save that the others load, and fills the system's caches.
            Launch(LaunchProbe.Menu, data);
            // A tuple's parts are evaluated in order, so a slow spell of the machine tends to
            // touch both cases.
            var rounds = Enumerable.Range(0, Rounds)
                .Select(_ => (Menu: Launch(LaunchProbe.Menu, data), Empty: Launch(LaunchProbe.Empty, data)))
                .ToList();
            Print("launch-menu", rounds.ConvertAll(round => round.Menu));
            Print("launch-empty", rounds.ConvertAll(round => round.Empty));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static Timing Launch(string probe, DirectoryInfo data)
    {
        // The probe's name must come first, since LaunchProbe.TryRun matches on the first
        // argument.
        var start = new ProcessStartInfo(Environment.ProcessPath!, [probe, "--data-dir", data.FullName])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        // Read in the background, so that a full error pipe cannot block the probe before it
        // prints its line.
        var errors = process.StandardError.ReadToEndAsync();
        if (process.StandardOutput.ReadLine() is null)
        {
            throw new LaunchException($"No frame was shown: {errors.Result}");
        }

        // Taken before the kill, while the probe still waits on its standard input.
        var timing = new Timing(clock.Elapsed.TotalMilliseconds, process.TotalProcessorTime.TotalMilliseconds);
        process.Kill();
        process.WaitForExit();
        return timing;
    }

    private static void Print(string name, List<Timing> timings) => Figures.Print(new
    {
        Case = name,
        MedianMs = Math.Round(Figures.Median(timings.ConvertAll(timing => timing.Milliseconds))),
        BestMs = Math.Round(timings.Min(timing => timing.Milliseconds)),
        CpuMs = Math.Round(Figures.Median(timings.ConvertAll(timing => timing.ProcessorMilliseconds))),
    });

    private readonly record struct Timing(double Milliseconds, double ProcessorMilliseconds);
}

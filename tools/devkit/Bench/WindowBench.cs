/*
 * Times the game and a bare renderer alternately in one window, and returns one summary for each.
 * In every turn the game steps and shows its frame, then the bare renderer shows the same draw
 * list, so the gap between the two is what the game costs beyond drawing. TakeSample times a
 * single frame, and SumUp turns the samples into figures.
 */
using System.Diagnostics;

namespace Cinderline.Devkit;

/// <summary>Measures whole frames in a window. The game and the yardstick take turns, so that both meet the same machine.</summary>
internal static class WindowBench
{
    private const string YardstickName = "window-bare";

    /// <summary>In these the textures are sent and the driver compiles its shaders.</summary>
    private const int UncountedFrames = 30;

    public static object[] Measure(Bench bench, BenchCaseAttribute mark)
    {
        using var window = MeasuredWindow.Open(bench.Host.Display.Size);
        var bare = new BareRenderer(window);
        bench.WarmUp(mark.WarmUpFrames);

        List<Sample> game = [];
        List<Sample> yardstick = [];
        for (var i = 0; i < UncountedFrames + mark.Frames; i++)
        {
            // Called outside the timed part, so that refilling a crowd does not count as the
            // game's work.
            bench.BeforeFrame?.Invoke();
            game.Add(TakeSample(window, () =>
            {
                bench.Host.Step();
                window.ShowFrame();
            }));

            // This must follow the game's step, which fills the draw list that is taken here.
            bare.Take(Screen.DrawList);
            yardstick.Add(TakeSample(window, bare.ShowFrame));
        }

        // With 400 frames asked for, 430 turns are run and the first 30 samples of each list are
        // dropped.
        return [SumUp(mark.Name, game[UncountedFrames..]), SumUp(YardstickName, yardstick[UncountedFrames..])];
    }

    private static Sample TakeSample(MeasuredWindow window, Action frame)
    {
        // This is the time of the whole process on all its threads, so it can exceed the time that
        // passed.
        var processorBefore = Environment.CpuUsage.TotalTime;
        var start = Stopwatch.GetTimestamp();
        frame();
        return new Sample(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            (Environment.CpuUsage.TotalTime - processorBefore).TotalMilliseconds,
            window.LastDrawCalls,
            Screen.DrawList.Quads.Length);
    }

    private static object SumUp(string name, List<Sample> samples) => new
    {
        Case = name,
        Quads = samples.Sum(sample => sample.Quads) / samples.Count,
        MedianMs = Figures.Median(samples.ConvertAll(sample => sample.Milliseconds)),
        P99Ms = Figures.Percentile(samples.ConvertAll(sample => sample.Milliseconds), 99),
        CpuMs = Figures.Round(samples.Average(sample => sample.ProcessorMilliseconds)),
        DrawCalls = samples.Max(sample => sample.DrawCalls),
    };

    private readonly record struct Sample(double Milliseconds, double ProcessorMilliseconds, long DrawCalls, int Quads);
}

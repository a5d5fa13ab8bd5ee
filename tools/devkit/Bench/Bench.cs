using System.Diagnostics;

namespace Cinderline.Devkit;

/// <summary>One case being measured: a fresh application on the headless host, whose frame ends with the draw list.</summary>
internal sealed class Bench(HeadlessHost host)
{
    private const int OldestGeneration = 2;

    public HeadlessHost Host => host;

    /// <summary>The size of the load, for the report.</summary>
    public int Units { get; set; }

    /// <summary>Runs before each frame and is not measured: the place to steer a player or to keep the load up.</summary>
    public Action? BeforeFrame { get; set; }

    public void WarmUp(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            BeforeFrame?.Invoke();
            host.Step();
        }
    }

    public BenchResult Measure(BenchCaseAttribute mark)
    {
        WarmUp(mark.WarmUpFrames);

        var milliseconds = new double[mark.Frames];
        var bytes = 0L;
        GC.Collect();
        var collections = GC.CollectionCount(OldestGeneration);
        for (var i = 0; i < milliseconds.Length; i++)
        {
            BeforeFrame?.Invoke();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            host.Step();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        return new BenchResult(
            mark.Name,
            Units,
            MedianMs: Figures.Percentile(milliseconds, 50),
            P99Ms: Figures.Percentile(milliseconds, 99),
            BytesPerFrame: (long)Math.Ceiling((double)bytes / mark.Frames),
            Gen2: GC.CollectionCount(OldestGeneration) - collections);
    }
}

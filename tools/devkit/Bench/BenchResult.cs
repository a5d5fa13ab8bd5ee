namespace Cinderline.Devkit;

/// <summary>One line of the benchmark's report.</summary>
/// <param name="BytesPerFrame">The mean, rounded up: it is 0 only when no frame allocated anything.</param>
/// <param name="Gen2">How many full collections there were.</param>
internal sealed record BenchResult(string Case, int Units, double MedianMs, double P99Ms, long BytesPerFrame, int Gen2);

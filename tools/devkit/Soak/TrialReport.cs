namespace Cinderline.Devkit;

/// <summary>What a trial measured, in words, and what it found wrong.</summary>
internal sealed record TrialReport(string Figures, List<string> Faults);

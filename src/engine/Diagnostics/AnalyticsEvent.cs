namespace Cinderline.Engine;

/// <summary>A milestone of play, with its level, step or reason where it has one.</summary>
public sealed record AnalyticsEvent(DateTime Time, string Name, string? Detail = null);

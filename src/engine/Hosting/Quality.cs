namespace Cinderline.Engine;

/// <summary>How much decoration the computer is asked to draw, as one of a few levels from the lowest up.</summary>
public static class Quality
{
    private static readonly (string Name, float ParticleShare)[] Levels = [("Low", 0.4f), ("Medium", 0.7f), ("High", 1f)];

    static Quality() => Statics.ResetWith(() => Level = Levels.Length - 1);

    public static IReadOnlyList<string> LevelNames { get; } = [.. Levels.Select(level => level.Name)];

    /// <summary>The index of the current level, at first the highest. An index past either end gives that end.</summary>
    public static int Level
    {
        get;
        set => field = Math.Clamp(value, 0, Levels.Length - 1);
    } = Levels.Length - 1;

    /// <summary>The share of their particles that continuous emitters give off.</summary>
    public static float ParticleShare => Levels[Level].ParticleShare;
}

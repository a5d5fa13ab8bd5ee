namespace Cinderline.Bake.Sounds;

/// <summary>How a tone's strength moves: it rises, holds, and dies away, or settles and lasts as long as its note.</summary>
internal sealed record Envelope(float Attack, float Hold, float Decay, float Sustain, float? Release)
{
    public static readonly string[] Fields = ["attack", "hold", "decay", "sustain", "release"];

    private const float MaxSeconds = 20;
    private const float MinSeconds = 0.0005f;

    /// <summary>The decay is exponential with this many time constants, and shifted to end at exactly zero.</summary>
    private const float Steepness = 4.5f;

    private static readonly float Remainder = MathF.Exp(-Steepness);

    public static Envelope Read(RecipeNode node)
    {
        var envelope = new Envelope(
            node.Number("attack", 0.002f, MinSeconds, MaxSeconds),
            node.Number("hold", 0, 0, MaxSeconds),
            node.Number("decay", 0.2f, MinSeconds, MaxSeconds),
            node.Number("sustain", 0, 0, 1),
            node["release"]?.Number(MinSeconds, MaxSeconds));
        return envelope is { Sustain: > 0, Release: null } ? throw node.Error("a tone with 'sustain' needs a 'release'") : envelope;
    }

    public float Length(float noteLength)
    {
        var untilSilent = Sustain > 0 ? float.MaxValue : Attack + Hold + Decay;
        return Release is float release ? MathF.Min(untilSilent, noteLength + release) : untilSilent;
    }

    public float At(float time, float noteLength)
    {
        var level = time < Attack ? time / Attack : float.Lerp(Sustain, 1, Fall((time - Attack - Hold) / Decay));
        return Release is float release ? level * Fall((time - noteLength) / release) : level;
    }

    private static float Fall(float progress) => progress switch
    {
        <= 0 => 1,
        >= 1 => 0,
        _ => (MathF.Exp(-Steepness * progress) - Remainder) / (1 - Remainder),
    };
}

namespace Cinderline.Bake.Sounds;

/// <summary>How loud a sound seems: its root mean square over short windows, with the deep bass counting for less.</summary>
internal static class Loudness
{
    private const float WindowSeconds = 0.1f;
    private const float BassHertz = 110;

    /// <summary>A window with less than this share of the loudest one's power is a pause.</summary>
    private const float PausePower = 0.02f;

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    public static float AtLoudest(float[] samples) => MathF.Sqrt(WindowPowers(samples).Max());

    /// <summary>The mean loudness without the pauses, so that a player who rests is not turned up for it.</summary>
    public static float WhileSounding(float[] samples)
    {
        var powers = WindowPowers(samples);
        var pause = powers.Max() * PausePower;
        return MathF.Sqrt(powers.Where(power => power >= pause).Average());
    }

    private static float[] WindowPowers(float[] samples)
    {
        float[] weighted = [.. samples];
        Filter.Apply(weighted, FilterKind.Highpass, BassHertz);
        var window = Samples.Count(WindowSeconds);
        var powers = new float[weighted.Length / window + 1];
        for (var i = 0; i < weighted.Length; i++)
        {
            powers[i / window] += (float)((double)weighted[i] * weighted[i] / window);
        }

        return powers;
    }
}

namespace Cinderline.Bake.Sounds;

/// <summary>The ring of a space: damped feedback delays side by side, smeared by all-pass filters.</summary>
internal static class Reverb
{
    private const float Damping = 0.35f;
    private const float Diffusion = 0.6f;
    private const float LowestHertz = 180;
    private const float DelayGain = 0.17f;

    /// <summary>Samples by which the right side's delays are longer, which makes the space wide.</summary>
    private const int SideOffset = 29;

    // Prime lengths, so that the repeats never line up into a pitch.
    private static readonly int[] DelayLengths = [1201, 1327, 1453, 1583, 1709, 1871, 2003, 2161];
    private static readonly int[] DiffuserLengths = [601, 397, 211, 97];

    /// <summary>The ring alone, which falls by 60 dB in the given time. The side is 0 for left or mono and 1 for right.</summary>
    public static float[] Of(float[] samples, float seconds, int side)
    {
        var input = new float[samples.Length + Samples.Count(seconds)];
        samples.CopyTo(input, 0);
        Filter.Apply(input, FilterKind.Highpass, LowestHertz);

        var ring = new float[input.Length];
        foreach (var length in DelayLengths)
        {
            AddDelay(ring, input, length + side * SideOffset, seconds);
        }

        foreach (var length in DiffuserLengths)
        {
            Diffuse(ring, length + side * SideOffset);
        }

        return ring;
    }

    private static void AddDelay(float[] ring, float[] input, int length, float seconds)
    {
        var feedback = Loudness.FromDecibels(-60f * length / (seconds * Samples.Rate));
        var line = new float[length];
        float damped = 0;
        for (int i = 0, slot = 0; i < input.Length; i++, slot = slot + 1 == length ? 0 : slot + 1)
        {
            ring[i] += line[slot] * DelayGain;
            damped = float.Lerp(line[slot], damped, Damping);
            line[slot] = input[i] + damped * feedback + Samples.Bias;
        }
    }

    private static void Diffuse(float[] ring, int length)
    {
        var line = new float[length];
        for (int i = 0, slot = 0; i < ring.Length; i++, slot = slot + 1 == length ? 0 : slot + 1)
        {
            var fed = ring[i] + line[slot] * Diffusion;
            ring[i] = line[slot] - fed * Diffusion;
            line[slot] = fed;
        }
    }
}

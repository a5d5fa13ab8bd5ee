namespace Cinderline.Bake.Sounds;

/// <summary>Arithmetic on runs of samples between -1 and 1.</summary>
internal static class Samples
{
    public const int Rate = 44100;
    public const float Inaudible = 0.0008f;

    /// <summary>Added to feedback loops so that silence never decays into denormal numbers, which are slow.</summary>
    public const float Bias = 1e-18f;

    private const float FadeOutSeconds = 0.01f;

    /// <summary>The share of the ceiling up to which the limiter leaves samples alone.</summary>
    private const float Knee = 0.6f;

    public static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    public static void Scale(Span<float> samples, float gain) => Ramp(samples, gain, gain);

    public static void Ramp(Span<float> samples, float fromGain, float toGain)
    {
        float slope = (toGain - fromGain) / samples.Length;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= fromGain + (slope * i);
        }
    }

    public static void Add(Span<float> target, ReadOnlySpan<float> samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            target[i] += samples[i] * gain;
        }
    }

    /// <summary>What rings on past the loop's end is added to its beginning, so the loop has no seam.</summary>
    public static void AddToLoop(Span<float> loop, ReadOnlySpan<float> samples, float gain)
    {
        for (int start = 0; start < samples.Length; start += loop.Length)
        {
            Add(loop, samples.Slice(start, Math.Min(loop.Length, samples.Length - start)), gain);
        }
    }

    public static void Normalize(Span<float> samples)
    {
        float peak = Peak(samples);
        if (peak > 0)
        {
            Scale(samples, 1 / peak);
        }
    }

    /// <summary>Brings the peak to 1 and, with a drive above 0, rounds the loud samples off for grit and weight.</summary>
    public static void Saturate(Span<float> samples, float drive)
    {
        Normalize(samples);
        if (drive > 0)
        {
            float full = MathF.Tanh(drive);
            foreach (ref float sample in samples)
            {
                sample = MathF.Tanh(sample * drive) / full;
            }
        }
    }

    /// <summary>Bends the few highest peaks under a ceiling.</summary>
    public static void Limit(Span<float> samples, float ceiling)
    {
        float knee = ceiling * Knee;
        float room = ceiling - knee;
        foreach (ref float sample in samples)
        {
            float excess = MathF.Abs(sample) - knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(knee + (room * MathF.Tanh(excess / room)), sample);
            }
        }
    }

    /// <summary>The sound as a tape would play it: faster is shorter and higher.</summary>
    public static float[] AtSpeed(float[] samples, float speed)
    {
        float[] result = new float[(int)(Math.Max(0, samples.Length - 1) / (double)speed)];
        for (int i = 0; i < result.Length; i++)
        {
            double place = i * (double)speed;
            result[i] = float.Lerp(samples[(int)place], samples[(int)place + 1], (float)(place % 1));
        }

        return result;
    }

    /// <summary>Drops the inaudible end and fades what is left to zero.</summary>
    public static float[] TrimTail(float[] samples)
    {
        int fade = Count(FadeOutSeconds);
        int lastHeard = Array.FindLastIndex(samples, sample => MathF.Abs(sample) > Inaudible);
        Array.Resize(ref samples, lastHeard + 1 + fade);
        Ramp(samples.AsSpan(lastHeard + 1), 1, 0);
        return samples;
    }
}

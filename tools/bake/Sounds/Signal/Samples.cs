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
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    public static void Scale(Span<float> samples, float gain) => Ramp(samples, gain, gain);

    public static void Ramp(Span<float> samples, float fromGain, float toGain)
    {
        var slope = (toGain - fromGain) / samples.Length;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= fromGain + slope * i;
        }
    }

    public static void Add(Span<float> target, ReadOnlySpan<float> samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            target[i] += samples[i] * gain;
        }
    }

    /// <summary>What rings on past the loop's end is added to its beginning, so the loop has no seam.</summary>
    public static void AddToLoop(Span<float> loop, ReadOnlySpan<float> samples, float gain)
    {
        for (var start = 0; start < samples.Length; start += loop.Length)
        {
            Add(loop, samples.Slice(start, Math.Min(loop.Length, samples.Length - start)), gain);
        }
    }

    public static void Normalize(Span<float> samples)
    {
        var peak = Peak(samples);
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
            var full = MathF.Tanh(drive);
            foreach (ref var sample in samples)
            {
                sample = MathF.Tanh(sample * drive) / full;
            }
        }
    }

    /// <summary>Bends the few highest peaks under a ceiling.</summary>
    public static void Limit(Span<float> samples, float ceiling)
    {
        var knee = ceiling * Knee;
        var room = ceiling - knee;
        foreach (ref var sample in samples)
        {
            var excess = MathF.Abs(sample) - knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(knee + room * MathF.Tanh(excess / room), sample);
            }
        }
    }

    /// <summary>The sound as a tape would play it: faster is shorter and higher.</summary>
    public static float[] AtSpeed(float[] samples, float speed)
    {
        var result = new float[(int)(Math.Max(0, samples.Length - 1) / (double)speed)];
        for (var i = 0; i < result.Length; i++)
        {
            var place = i * (double)speed;
            result[i] = float.Lerp(samples[(int)place], samples[(int)place + 1], (float)(place % 1));
        }

        return result;
    }

    /// <summary>Drops the inaudible end and fades what is left to zero.</summary>
    public static float[] TrimTail(float[] samples)
    {
        var fade = Count(FadeOutSeconds);
        var lastHeard = Array.FindLastIndex(samples, sample => MathF.Abs(sample) > Inaudible);
        Array.Resize(ref samples, lastHeard + 1 + fade);
        Ramp(samples.AsSpan(lastHeard + 1), 1, 0);
        return samples;
    }
}

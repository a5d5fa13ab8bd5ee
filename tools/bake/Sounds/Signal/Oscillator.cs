/*
 * Fills blocks with one wave, sample by sample, for Tone. Phases count in periods from 0 to 1 and,
 * like the pop and the string's delay line, carry over between calls, so one instance serves one
 * sound and its blocks must be filled in order. Noise comes from the caller's Random, so the order
 * of draws shapes the result.
 */
namespace Cinderline.Bake.Sounds;

/// <summary>Produces a wave block by block, keeping its phase while the frequency moves.</summary>
internal sealed class Oscillator(Wave wave, Random random)
{
    private const float PulseWidth = 0.25f;
    private const float PopDecay = 0.96f;
    private const int StringCapacity = 8192;
    private const float PluckNoise = 0.55f;

    private readonly float[] _string = wave == Wave.String ? new float[StringCapacity] : [];
    private int _position;
    private float _phase;
    private float _modulatorPhase;
    private float _pop;

    public void Fill(Span<float> block, float frequency, float fmRatio, float fmDepth)
    {
        var step = frequency / Samples.Rate;
        foreach (ref var sample in block)
        {
            var phase = _phase;
            if (fmDepth > 0)
            {
                // The depth is in radians, hence the division by Tau. The modulator shifts the
                // phase that is read, not _phase itself, so the pitch does not drift.
                phase = Wrap(phase + fmDepth / MathF.Tau * MathF.Sin(MathF.Tau * _modulatorPhase));
                _modulatorPhase = Wrap(_modulatorPhase + step * fmRatio);
            }

            sample = wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * phase),
                Wave.Triangle => 1 - 4 * MathF.Abs(Wrap(phase + 0.25f) - 0.5f),
                Wave.Saw => Saw(phase, step),
                Wave.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
                Wave.Pulse => Saw(phase, step) - Saw(Wrap(phase + PulseWidth), step),
                Wave.Noise => Noise(),
                Wave.Crackle => Crackle(step),
                _ => PluckedString(phase, step),
            };
            _phase = Wrap(_phase + step);
        }
    }

    /// <summary>
    /// Rounding down also brings negative phases into range: -0.25 becomes 0.75.
    /// </summary>
    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    /// <summary>A ramp whose jump is rounded over two samples, which keeps high notes free of aliasing.</summary>
    private static float Saw(float phase, float step)
    {
        // With a step of 0.01 and a phase of 0.005, sinceJump is 0.5, which lifts the sample from
        // -0.99 to -0.74.
        var sinceJump = MathF.Max(0, 1 - phase / step);
        var untilJump = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + sinceJump * sinceJump - untilJump * untilJump;
    }

    private float Noise() => random.NextSingle() * 2 - 1;

    private float Crackle(float chance)
    {
        // One draw per sample against frequency / rate gives that many pops a second on average.
        // Each fades to half in about 17 samples.
        _pop = random.NextSingle() < chance ? 0.2f + random.NextSingle() : _pop * PopDecay;
        return _pop < 1e-6f ? 0 : _pop * Noise();
    }

    /// <summary>One rough period circles through a delay line and is smoothed on every lap, as a real string mellows.</summary>
    private float PluckedString(float phase, float step)
    {
        // StringAt reads up to one sample beyond the period and a half, so the cap of two below
        // the capacity keeps it off slots already overwritten.
        var period = MathF.Min(1 / step, StringCapacity - 2);
        var sample = _position <= period
            ? Saw(phase, step) + PluckNoise * Noise()
            : (StringAt(period - 0.5f) + StringAt(period + 0.5f)) / 2;
        _string[_position++ % StringCapacity] = sample;
        return sample;
    }

    private float StringAt(float samplesAgo)
    {
        var whole = (int)samplesAgo;
        var newer = _position - whole + StringCapacity;
        return float.Lerp(_string[newer % StringCapacity], _string[(newer - 1) % StringCapacity], samplesAgo - whole);
    }
}

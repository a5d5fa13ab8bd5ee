/*
 * Splits each sample into a low, a band and a high part and writes the one that the kind asks for
 * back in place. Tune sets the coefficients and must come before Process. The two states outlive a
 * call, so Tone can retune between blocks without a break in the sound.
 */
namespace Cinderline.Bake.Sounds;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff is swept.</summary>
internal sealed class Filter(FilterKind kind)
{
    private const float RumbleHertz = 28;
    private const float FlatResonance = 0.7f;

    private float _gain;
    private float _damping;
    private float _bandState;
    private float _lowState;

    public static void Apply(Span<float> samples, FilterKind kind, float cutoff)
    {
        var filter = new Filter(kind);
        filter.Tune(cutoff, FlatResonance);
        filter.Process(samples);
    }

    /// <summary>Takes out what is too low to hear and would only use up headroom.</summary>
    public static void RemoveRumble(Span<float> samples) => Apply(samples, FilterKind.Highpass, RumbleHertz);

    public void Tune(float cutoff, float resonance)
    {
        // A cutoff of 11025, a quarter of the rate, gives a gain of 1.
        _gain = MathF.Tan(MathF.PI * cutoff / Samples.Rate);
        _damping = 1 / resonance;
    }

    public void Process(Span<float> samples)
    {
        var scale = 1 / (1 + _gain * (_gain + _damping));
        foreach (ref var sample in samples)
        {
            // Solves for the high part directly, as it depends on the band and low parts of the
            // same sample.
            var high = (sample + Samples.Bias - (_damping + _gain) * _bandState - _lowState) * scale;
            var band = _gain * high + _bandState;
            var low = _gain * band + _lowState;
            _bandState = _gain * high + band;
            _lowState = _gain * band + low;
            sample = kind switch
            {
                FilterKind.Lowpass => low,
                FilterKind.Highpass => high,
                _ => band,
            };
        }
    }
}

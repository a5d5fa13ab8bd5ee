/*
 * Turns the settings of one recipe node into samples. The constructor reads them once, and Render
 * works block by block: it evaluates the curves, lets an Oscillator fill the block, filters it in
 * place and ramps it to the envelope and tremolo. Oscillator and filters are made anew for each
 * call, so one tone can be rendered for many notes.
 */
namespace Cinderline.Bake.Sounds;

/// <summary>The smallest ingredient of a sound: one oscillator through its filters and envelope.</summary>
internal sealed class Tone
{
    public static readonly string[] Fields =
    [
        "wave", "pitch", "ratio", "sweep", "lowpass", "highpass", "bandpass", "resonance", "fm", "vibrato", "tremolo", "drive",
        "gain", "at", .. Envelope.Fields,
    ];

    /// <summary>
    /// Has to stay below half of Samples.Rate, 22050, where the tangent in Filter.Tune runs to
    /// infinity.
    /// </summary>
    private const float MaxHertz = 18000;

    /// <summary>Curves and modulation are worked out once for this many samples.</summary>
    private const int ControlBlock = 16;

    private static readonly Dictionary<string, Wave> Waves = Enum.GetValues<Wave>().ToDictionary(w => w.ToString().ToLowerInvariant());

    private readonly Wave _wave;
    private readonly Envelope _envelope;
    private readonly Curve? _pitch;
    private readonly Curve? _ratio;
    private readonly float? _sweep;
    private readonly List<(FilterKind Kind, Curve Cutoff)> _filters = [];
    private readonly float _resonance;
    private readonly (float Ratio, float Depth) _fm;
    private readonly (float Rate, float Semitones) _vibrato;
    private readonly (float Rate, float Depth) _tremolo;
    private readonly float _drive;

    public Tone(RecipeNode node)
    {
        _wave = node.Required("wave").OneOf(Waves, "wave");
        _envelope = Envelope.Read(node);
        _pitch = Curve.Read(node["pitch"], 10, MaxHertz);
        _ratio = Curve.Read(node["ratio"], 0.05f, 30);
        _sweep = node["sweep"]?.Number(0.001f, 20);
        _resonance = node.Number("resonance", 0.7f, 0.3f, 40);
        _fm = node.Pair("fm", 30, 30);
        _vibrato = node.Pair("vibrato", 200, 24);
        _tremolo = node.Pair("tremolo", 200, 1);
        _drive = node.Number("drive", 0, 0, 20);
        // The enum's order sets the order of filtering, lowpass then highpass then bandpass,
        // whatever order the recipe has.
        foreach (FilterKind kind in Enum.GetValues<FilterKind>())
        {
            if (Curve.Read(node[kind.ToString().ToLowerInvariant()], 10, MaxHertz) is Curve cutoff)
            {
                _filters.Add((kind, cutoff));
            }
        }
    }

    /// <summary>Renders with a peak of 1, so that a recipe's gains mean the same whatever the filters took away.</summary>
    public float[] Render(float noteFrequency, float noteLength, Random random)
    {
        var length = _envelope.Length(noteLength);
        var samples = new float[Samples.Count(length)];
        var oscillator = new Oscillator(_wave, random);
        Filter[] filters = [.. _filters.Select(filter => new Filter(filter.Kind))];
        for (var start = 0; start < samples.Length; start += ControlBlock)
        {
            Span<float> block = samples.AsSpan(start, Math.Min(ControlBlock, samples.Length - start));
            var time = (float)start / Samples.Rate;
            // Without a sweep the curves span the whole tone. With a sweep of 0.1 seconds,
            // progress is 0.5 at 0.05 seconds and goes past 1 afterwards.
            var progress = time / (_sweep ?? length);
            // A pitch curve replaces the note's own frequency, while a ratio curve multiplies
            // whichever of the two is used.
            var frequency = (_pitch?.At(progress) ?? noteFrequency) * (_ratio?.At(progress) ?? 1);
            frequency *= Pitch.Ratio(_vibrato.Semitones * MathF.Sin(MathF.Tau * _vibrato.Rate * time));
            oscillator.Fill(block, MathF.Min(frequency, MaxHertz), _fm.Ratio, _fm.Depth * _envelope.At(time, noteLength));
            for (var i = 0; i < filters.Length; i++)
            {
                filters[i].Tune(_filters[i].Cutoff.At(progress), _resonance);
                filters[i].Process(block);
            }

            var endTime = (float)(start + block.Length) / Samples.Rate;
            // Each block ends on the gain that the next one starts from, so the volume does not
            // jump every 16 samples.
            Samples.Ramp(block, Strength(time, noteLength), Strength(endTime, noteLength));
        }

        Samples.Saturate(samples, _drive);
        return samples;
    }

    /// <summary>
    /// Tremolo only takes away from the envelope. At a rate of 4 and a depth of 0.5, the dip is 0
    /// at the start and 1 at 0.125 seconds, where half the strength is left.
    /// </summary>
    private float Strength(float time, float noteLength)
    {
        var dip = 0.5f - 0.5f * MathF.Cos(MathF.Tau * _tremolo.Rate * time);
        return _envelope.At(time, noteLength) * (1 - _tremolo.Depth * dip);
    }
}

/*
 * Renders a recipe into one channel. Each layer is an inline tone or a named instrument, rendered
 * once per repeat and mixed at its time and gain. The mix then passes through drive, echo, reverb
 * and the rumble filter, and only then is its loudness measured, since each of those steps can
 * change it. One random source runs through all layers in order, so adding a layer can change how
 * later ones sound.
 */
namespace Cinderline.Bake.Sounds;

/// <summary>Renders the recipe of a sound effect: layers mixed, coloured by drive, echo and reverb, and set to a loudness.</summary>
internal static class Effect
{
    private const float Ceiling = 0.8f;
    private const float DefaultStep = 0.1f;

    private static readonly string[] LayerFields = ["at", "gain", "speed", "repeat", "every", "fade"];

    public static float[] Render(RecipeNode recipe, IReadOnlyDictionary<string, Instrument> instruments, Random random)
    {
        recipe.AllowOnly("loudness", "layers", "drive", "echo", "reverb");
        var mix = new Mix();
        foreach (RecipeNode layer in recipe.Required("layers").Items)
        {
            AddLayer(mix, layer, instruments, random);
        }

        var samples = mix.ToArray();
        Samples.Saturate(samples, recipe.Number("drive", 0, 0, 20));
        // An absent field reads as two zeros, and a zero in either place also skips the effect.
        if (recipe.Pair("echo", 2, 0.9f) is ( > 0, > 0) echo)
        {
            samples = Echo.Apply(samples, echo.First, echo.Second);
        }

        if (recipe.Pair("reverb", 6, 1) is ( > 0, > 0) reverb)
        {
            var room = new Mix();
            // The dry sound stays at full strength; the second number sets only how much reverb is
            // laid over it.
            room.Add(samples, 0, 1);
            room.Add(Reverb.Of(samples, reverb.First, side: 0), 0, reverb.Second);
            samples = room.ToArray();
        }

        Filter.RemoveRumble(samples);
        var peak = Samples.Peak(samples);
        // Checked before the divisions below, where a peak or loudness near zero would give an
        // enormous gain.
        if (peak < Samples.Inaudible)
        {
            throw recipe.Error("the sound is silent");
        }

        var wanted = Loudness.FromDecibels(recipe.Required("loudness").Number(-60, 0)) / Loudness.AtLoudest(samples);
        // The ceiling wins over the recipe's loudness: at a peak of 0.5 the gain stops at 1.6,
        // even if 3 was wanted.
        Samples.Scale(samples, MathF.Min(wanted, Ceiling / peak));
        return Samples.TrimTail(samples);
    }

    private static void AddLayer(Mix mix, RecipeNode layer, IReadOnlyDictionary<string, Instrument> instruments, Random random)
    {
        var start = layer.Number("at", 0, 0, 20);
        var gain = layer.Number("gain", 1, 0, 10);
        var speed = layer.Number("speed", 1, 0.1f, 10);
        // The fraction is cut off, so 2.9 plays twice.
        var repeats = (int)layer.Number("repeat", 1, 1, 200);
        var every = layer.Number("every", DefaultStep, 0.001f, 20);
        var fade = layer.Number("fade", 1, 0, 2);
        for (var i = 0; i < repeats; i++)
        {
            // Rendered anew for every repeat, so that each draws its own random values.
            var samples = Samples.AtSpeed(RenderLayer(layer, instruments, random), speed);
            Samples.Normalize(samples);
            // With 'every' 0.1, 'fade' 0.5 and 'gain' 1, the third repeat comes 0.2 s after the
            // first at gain 0.25. A fade of 0 leaves just the first, as 0 to the power 0 is 1.
            mix.Add(samples, start + i * every, gain * MathF.Pow(fade, i));
        }
    }

    private static float[] RenderLayer(RecipeNode layer, IReadOnlyDictionary<string, Instrument> instruments, Random random)
    {
        var step = layer.Number("step", DefaultStep, 0.005f, 20);
        if (layer["instrument"] is not RecipeNode name)
        {
            layer.AllowOnly([.. Tone.Fields.Union(LayerFields)]);
            return new Tone(layer).Render(Pitch.Frequency(Pitch.MiddleC), step, random);
        }

        layer.AllowOnly(["instrument", "notes", "step", .. LayerFields]);
        Instrument instrument = name.OneOf(instruments, "instrument");
        if (layer["notes"] is not RecipeNode notes)
        {
            return instrument.Render(Pitch.MiddleC, step, random);
        }

        var pattern = new Pattern(notes);
        // Plays the pattern once through. There are no chords here, so a degree such as 5 is
        // refused as not being a note.
        return instrument.Play(pattern.Notes(pattern.Bars, index => index * step), random);
    }
}

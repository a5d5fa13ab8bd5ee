namespace Cinderline.Bake.Sounds;

/// <summary>Tones that sound together for each note, shared by name among effects and music.</summary>
internal sealed class Instrument
{
    private readonly List<(Tone Tone, float Gain, float Delay)> _tones = [];

    private Instrument(RecipeNode node)
    {
        foreach (RecipeNode tone in node.Items)
        {
            tone.AllowOnly(Tone.Fields);
            _tones.Add((new Tone(tone), tone.Number("gain", 1, 0, 10), tone.Number("at", 0, 0, 20)));
        }
    }

    /// <summary>Reads a file of instruments by name; a missing file holds none.</summary>
    public static Dictionary<string, Instrument> LoadAll(string file) =>
        File.Exists(file) ? RecipeNode.Load(file).Entries.ToDictionary(e => e.Key.Text, e => new Instrument(e.Value)) : [];

    public float[] Render(float pitch, float noteLength, Random random)
    {
        var mix = new Mix();
        foreach ((Tone tone, var gain, var delay) in _tones)
        {
            mix.Add(tone.Render(Pitch.Frequency(pitch), noteLength, random), delay, gain);
        }

        return mix.ToArray();
    }

    /// <summary>Plays the notes. Each pitch and length gets a few takes, so repeats differ without all being rendered.</summary>
    public float[] Play(IEnumerable<Note> notes, Random random)
    {
        const int Takes = 3;
        var rendered = new Dictionary<(float Pitch, int Milliseconds, int Take), float[]>();
        var mix = new Mix();
        foreach (Note note in notes)
        {
            var key = (note.Pitch, (int)MathF.Round(note.Length * 1000), random.Next(Takes));
            if (!rendered.TryGetValue(key, out var samples))
            {
                rendered[key] = samples = Render(note.Pitch, note.Length, random);
            }

            mix.Add(samples, note.Start, note.Strength);
        }

        return mix.ToArray();
    }
}

/*
 * Renders a song into two channels of one fixed length. The constructor checks the sections and
 * lays them end to end, which settles the first bar of each and the sample count. Render then
 * plays one player at a time through the whole order, levels and pans the track into the channels,
 * and collects a share of it for a single reverb added at the end. NotesOf yields notes lazily
 * while Instrument.Play consumes them, so both draw from the same random source in turn, and a
 * change to either alters the takes that follow.
 */
namespace Cinderline.Bake.Sounds;

/// <summary>
/// Renders the recipe of a piece of music in four-four time: players, sections in an order, one seamless stereo loop.
/// </summary>
internal sealed class Song
{
    private const int BeatsPerBar = 4;
    private const float Ceiling = 0.7f;

    /// <summary>How much softer than written a note may be played, so that the band does not sound like a machine.</summary>
    private const float Unevenness = 0.18f;

    private readonly RecipeNode _recipe;
    private readonly float _beatSeconds;
    private readonly float _swing;
    /// <summary>
    /// Sections as played, so one may appear repeatedly; FirstBar counts from the start of the
    /// song.
    /// </summary>
    private readonly List<(RecipeNode Section, Chord[] Chords, int FirstBar)> _order = [];
    private readonly int _sampleCount;

    private Song(RecipeNode recipe)
    {
        recipe.AllowOnly("tempo", "swing", "loudness", "room", "players", "sections", "order");
        _recipe = recipe;
        _beatSeconds = 60 / recipe.Required("tempo").Number(30, 300);
        _swing = recipe.Number("swing", 0.5f, 0.5f, 0.75f);

        var sections = recipe.Required("sections").Entries.ToDictionary(entry => entry.Key.Text, entry => entry.Value);
        // A section may hold only chords and lines named after players, so a misspelt player is
        // reported instead of staying silent.
        string[] sectionFields = ["chords", .. recipe.Required("players").Entries.Select(entry => entry.Key.Text)];
        var bars = 0;
        foreach (RecipeNode name in recipe.Required("order").Items)
        {
            RecipeNode section = name.OneOf(sections, "section");
            section.AllowOnly(sectionFields);
            Chord[] chords = Chord.ReadAll(section.Required("chords"));
            _order.Add((section, chords, bars));
            bars += chords.Length;
        }

        // Eight bars at tempo 120 last 8 * 4 * 0.5 = 16 s. Zero bars means that every 'chords'
        // text was blank, as an empty order has already failed.
        _sampleCount = bars > 0 ? Samples.Count(bars * BeatsPerBar * _beatSeconds) : throw recipe.Error("the song has no bars");
    }

    /// <summary>The left and the right channel.</summary>
    public static float[][] Render(RecipeNode recipe, IReadOnlyDictionary<string, Instrument> instruments, Random random) =>
        new Song(recipe).Render(instruments, random);

    private float[][] Render(IReadOnlyDictionary<string, Instrument> instruments, Random random)
    {
        float[][] channels = [new float[_sampleCount], new float[_sampleCount]];
        var toRoom = new float[_sampleCount];
        foreach ((RecipeNode name, RecipeNode player) in _recipe.Required("players").Entries)
        {
            player.AllowOnly("instrument", "octave", "level", "pan", "reverb", "echo");
            var track = player.Required("instrument").OneOf(instruments, "instrument").Play(NotesOf(name, player, random), random);
            if (player.Pair("echo", 8, 0.9f) is ( > 0, > 0) echo)
            {
                // The recipe gives the delay in beats, so the echo follows the tempo: 1.5 beats at
                // tempo 120 are 0.75 s.
                track = Echo.Apply(track, echo.First * _beatSeconds, echo.Second);
            }

            Filter.RemoveRumble(track);
            var loudness = Loudness.WhileSounding(track);
            // Also catches a player with no line in any section played, and keeps the division
            // below from a loudness near zero.
            if (loudness < Samples.Inaudible)
            {
                throw name.Error($"'{name.Text}' never plays");
            }

            // Dividing by the track's own loudness makes 'level' comparable between players,
            // however loud their instruments are.
            var gain = Loudness.FromDecibels(player.Number("level", 0, -60, 12)) / loudness;
            (var right, var left) = MathF.SinCos((player.Number("pan", 0, -1, 1) + 1) * MathF.PI / 4);
            // Sine and cosine keep the summed power equal across the pan: the centre gives both
            // sides 0.707, and -1 gives the left 1 and the right 0.
            Samples.AddToLoop(channels[0], track, gain * left);
            Samples.AddToLoop(channels[1], track, gain * right);
            // Sent before panning, so the room hears every player from the middle.
            Samples.AddToLoop(toRoom, track, gain * player.Number("reverb", 0, 0, 1));
        }

        var roomSeconds = _recipe.Number("room", 1.5f, 0.1f, 6);
        foreach ((var side, var channel) in channels.Index())
        {
            Samples.AddToLoop(channel, Reverb.Of(toRoom, roomSeconds, side), 1);
        }

        // One gain for both channels, taken from their average, keeps the stereo balance; limiting
        // comes last because this gain may raise peaks.
        var wanted = Loudness.FromDecibels(_recipe.Required("loudness").Number(-60, 0)) / channels.Average(Loudness.WhileSounding);
        foreach (var channel in channels)
        {
            Samples.Scale(channel, wanted);
            Samples.Limit(channel, Ceiling);
        }

        return channels;
    }

    private IEnumerable<Note> NotesOf(RecipeNode name, RecipeNode player, Random random)
    {
        // Octave 4 puts low C at 60. The root of Am is 9, voiced down to -3, so degree 1 sounds at
        // 57.
        var lowC = Pitch.OfC((int)player.Number("octave", 4, 1, 7));
        foreach ((RecipeNode section, Chord[] chords, var firstBar) in _order)
        {
            if (section[name.Text] is not RecipeNode line)
            {
                continue;
            }

            var pattern = new Pattern(line);
            // The pattern must repeat a whole number of times: two bars fit a section of four,
            // three do not.
            if (chords.Length % pattern.Bars != 0)
            {
                throw line.Error($"{pattern.Bars} bars do not fill a section of {chords.Length}");
            }

            IEnumerable<Note> notes = pattern.Notes(
                chords.Length,
                step => TimeOf((firstBar + (float)step / pattern.StepsPerBar) * BeatsPerBar),
                (bar, degree) => lowC + chords[bar].Degree(degree));
            foreach (Note note in notes)
            {
                // Leaves between 82% and 100% of the written strength.
                yield return note with { Strength = note.Strength * (1 - Unevenness * random.NextSingle()) };
            }
        }
    }

    /// <summary>Swing is the share of a beat that its first half takes.</summary>
    private float TimeOf(float beat)
    {
        var whole = MathF.Floor(beat);
        var halves = (beat - whole) * 2;
        // Whole beats stay in place and only the time between them bends, so swing leaves bar
        // lengths alone. At swing 0.6, beat 2.5 moves to 2.6 and beat 2.25 to 2.3.
        return (whole + (halves < 1 ? halves * _swing : float.Lerp(_swing, 1, halves - 1))) * _beatSeconds;
    }
}

/*
 * Bakes one small recipe at a time in a temporary pack and judges the WAV it produces by
 * measurement, not by a stored copy. Render writes the recipe, bakes it, insists on no errors and
 * returns the samples; the test for mistakes calls Bake directly and reads its messages. The
 * constructor writes an instruments file that all recipes share, and Dispose removes the whole
 * folder.
 */
using System.Runtime.InteropServices;
using Cinderline.Bake;
using Cinderline.Bake.Sounds;

namespace Cinderline.Tools.Tests;

public sealed class SoundBakeTests : IDisposable
{
    private const int HeaderSize = 44;
    private const string Beep = "loudness: -20\nlayers:\n  - {wave: sine, pitch: 1000, hold: 0.3}";
    private const string SongHead =
        "tempo: 120\nloudness: -20\nplayers: {lead: {instrument: pad, reverb: 0.5}}\norder: [a]\nsections:\n";

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("cinderline-");
    private readonly Pack _pack;

    public SoundBakeTests()
    {
        _pack = new Pack("pack", _root.FullName, Path.Combine(_root.FullName, "baked"));
        _root.CreateSubdirectory("sounds");
        File.WriteAllText(Instruments, "pad: {wave: sine, attack: 0.05, sustain: 1, release: 1}");
    }

    private string Instruments => Path.Combine(_root.FullName, "instruments.yaml");

    private string Recipe => Path.Combine(_root.FullName, "sounds", "test.yaml");

    private string Wav => Path.Combine(_pack.BakedDirectory, "sounds", "test.wav");

    public void Dispose() => _root.Delete(recursive: true);

    [Theory]
    [InlineData("sine", 880)]
    [InlineData("saw", 220)]
    [InlineData("string", 110)]
    [InlineData("string", 880)]
    public void AToneIsInTuneAndAsLoudAsAsked(string wave, int hertz)
    {
        const int Periods = 10;
        var samples = Render($"loudness: -30\nlayers: {{wave: {wave}, pitch: {hertz}, hold: 0.4}}");

        // The wave resembles itself most after a whole number of periods.
        var expected = Periods * Samples.Rate / hertz;
        // A third of one period to either side, so the search cannot settle on 9 or 11 periods,
        // which would match just as well.
        var reach = expected / Periods / 3;
        // For each lag, samples 2000 to 5999 are multiplied with those one lag later; the sum
        // peaks where the two stretches line up. Starting at 2000 skips the onset of the tone.
        var lag = Enumerable.Range(expected - reach, 2 * reach)
            .MaxBy(lag => Enumerable.Range(2000, 4000).Sum(i => samples[i] * samples[i + lag]));
        // Ten periods are measured instead of one because a lag is a whole number of samples, and
        // that rounding weighs a tenth as much.
        Assert.InRange((double)lag / expected, 0.997, 1.003);
        Assert.Equal(Loudness.FromDecibels(-30), Loudness.AtLoudest(samples), 0.002f);
        // A sound must begin and end at silence, or it would click.
        Assert.Equal((0f, 0f), (MathF.Round(samples[0], 3), samples[^1]));
    }

    [Fact]
    public void AnEffectStaysUnderFullScaleHoweverLoudItAsksToBe()
    {
        Assert.InRange(Samples.Peak(Render("loudness: 0\nlayers: {wave: noise}")), 0.5f, 0.9f);
    }

    [Fact]
    public void ASongIsAsLongAsItsBarsAndItsEndRingsIntoItsBeginning()
    {
        // Samples alternate between left and right, so the even positions are the left channel.
        // The notes come late in the song, which leaves their one-second release to run past its
        // end.
        var left = Render(SongHead + "  a: {chords: C Am, lead: . . 1 5}").Where((_, i) => i % 2 == 0).ToArray();

        var steepestStep = Enumerable.Range(1, 200).Max(i => MathF.Abs(left[i] - left[i - 1]));
        // Two bars of four beats at 120 beats a minute last 2 × 4 × 0.5 = 4 seconds; the release
        // adds nothing to that.
        Assert.Equal(4 * Samples.Rate, left.Length);
        Assert.True(steepestStep > 0.001f);
        // The jump from the last sample back to the first may be hardly larger than the steepest
        // step near the start, so the loop has no audible seam. The check above keeps this from
        // passing on a silent start.
        Assert.InRange(MathF.Abs(left[0] - left[^1]), 0f, steepestStep * 1.2f);
    }

    [Theory]
    [InlineData("loudness: -20\nlayers:\n  - {wave: sine, pich: 3}", 3, "unknown field 'pich'")]
    [InlineData("loudness: -20\nlayers:\n  - {wave: sine}\n  - {instrument: tuba}", 4, "unknown instrument 'tuba'")]
    [InlineData("layers: {wave: sine}\nloudness: loud", 2, "'loud' is not a number")]
    [InlineData("loudness: -20\nlayers: {instrument: pad, notes: C4 H4}", 2, "'H4' is not a note")]
    [InlineData("loudness: -20\nlayers: {instrument: pad, notes: . .}", 1, "silent")]
    [InlineData("loudness: -20\nloudness: -10", 2, "uplicate")]
    [InlineData(SongHead + "  a: {chords: C G, lead: 1 1 | 1}", 6, "bar 2 has 1 steps")]
    [InlineData(SongHead + "  a: {chords: C G F, lead: 1 | 5}", 6, "2 bars do not fill")]
    [InlineData(SongHead + "  a: {chords: C}", 3, "'lead' never plays")]
    public void AMistakeNamesItsFileAndLine(string recipe, int line, string problem)
    {
        File.WriteAllText(Recipe, recipe);

        var message = Assert.Single(Bake());

        Assert.StartsWith($"{Recipe}({line})", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void OnlyWhatChangedIsBakedAgainAndWhatIsGoneIsRemoved()
    {
        var first = Render(Beep);
        // The marker survives only if the next bake leaves the file alone.
        File.WriteAllText(Wav, "untouched");
        Bake();
        Assert.Equal("untouched", File.ReadAllText(Wav));

        // A newline changes the instruments file but no sound, so the bake must run again and give
        // the very same samples.
        File.AppendAllText(Instruments, "\n");
        Bake();
        Assert.Equal(first, ReadWav());

        File.Delete(Recipe);
        Bake();
        Assert.False(File.Exists(Wav));
    }

    private string[] Bake()
    {
        var errors = new BakeErrors();
        new SoundBake([_pack], Instruments).Run(errors);
        return [.. errors.Messages];
    }

    private float[] Render(string recipe)
    {
        File.WriteAllText(Recipe, recipe);
        Assert.Empty(Bake());
        return ReadWav();
    }

    /// <summary>
    /// Skips the header and scales 16-bit samples so that 32767 becomes 1.
    /// </summary>
    private float[] ReadWav() =>
        [.. MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(Wav).AsSpan(HeaderSize)).ToArray().Select(sample => sample / 32767f)];
}

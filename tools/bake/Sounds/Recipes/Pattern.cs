namespace Cinderline.Bake.Sounds;

/// <summary>
/// A line of music as evenly spaced steps, with <c>|</c> between bars. A step is a note (<c>F#4</c>), a degree of the bar's
/// chord (<c>5</c>), several of those joined by <c>+</c>, a drum hit (<c>x</c>, softer <c>o</c>), a rest (<c>.</c>), or
/// <c>-</c> to hold the step before.
/// </summary>
internal sealed class Pattern
{
    private const float SoftStrength = 0.45f;
    private const float StrumSeconds = 0.009f;
    private const int MaxDegree = 22;

    private readonly RecipeNode _node;
    private readonly string[] _steps;

    public Pattern(RecipeNode node)
    {
        string[][] bars = [.. node.Text.Split('|').Select(bar => bar.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))];
        _node = node;
        _steps = [.. bars.SelectMany(bar => bar)];
        StepsPerBar = bars[0].Length;
        var uneven = Array.FindIndex(bars, bar => bar.Length != StepsPerBar);
        if (uneven >= 0)
        {
            throw node.Error($"bar {uneven + 1} has {bars[uneven].Length} steps, but the first has {StepsPerBar}");
        }

        if (_steps is [] or ["-", ..])
        {
            throw node.Error("a pattern begins with a note or a rest");
        }
    }

    public int StepsPerBar { get; }

    public int Bars => _steps.Length / StepsPerBar;

    /// <summary>The notes of so many bars, repeating the pattern to fill them.</summary>
    /// <param name="bars">How many bars to fill.</param>
    /// <param name="timeOfStep">When a step begins, in seconds.</param>
    /// <param name="pitchOfDegree">The pitch of a degree (second argument) in a bar (first), where there are chords.</param>
    public IEnumerable<Note> Notes(int bars, Func<int, float> timeOfStep, Func<int, int, int>? pitchOfDegree = null)
    {
        for (var step = 0; step < bars * StepsPerBar; step++)
        {
            var text = _steps[step % _steps.Length];
            if (text is "." or "-")
            {
                continue;
            }

            var end = step + 1;
            while (_steps[end % _steps.Length] == "-")
            {
                end++;
            }

            var start = timeOfStep(step);
            var length = timeOfStep(end) - start;
            foreach ((var index, var name) in text.Split('+').Index())
            {
                var pitch = PitchOf(name, step / StepsPerBar, pitchOfDegree);
                yield return new Note(start + index * StrumSeconds, length, pitch, name == "o" ? SoftStrength : 1);
            }
        }
    }

    private int PitchOf(string name, int bar, Func<int, int, int>? pitchOfDegree)
    {
        if (name is "x" or "o")
        {
            return Pitch.MiddleC;
        }

        if (pitchOfDegree is not null && int.TryParse(name, out var degree) && degree is >= 1 and <= MaxDegree)
        {
            return pitchOfDegree(bar, degree);
        }

        return Pitch.Parse(name) ?? throw _node.Error($"'{name}' is not a note");
    }
}

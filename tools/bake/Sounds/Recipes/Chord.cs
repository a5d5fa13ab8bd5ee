namespace Cinderline.Bake.Sounds;

/// <summary>The harmony of one bar, which lets an accompaniment be written once in degrees and follow any progression.</summary>
internal sealed record Chord(int Root, bool IsMinor)
{
    /// <summary>Roots from this step up are voiced in the octave below, which keeps a progression close together.</summary>
    private const int FirstLowRoot = 7;

    /// <summary>Reads names such as <c>Am F C E</c>, one for each bar.</summary>
    public static Chord[] ReadAll(RecipeNode node) =>
    [
        .. node.Text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Select(name =>
            Pitch.ParseLetter(name, out var quality) is int root && quality is "" or "m"
                ? new Chord(root >= FirstLowRoot ? root - Pitch.Octave : root, quality == "m")
                : throw node.Error($"'{name}' is not a chord")),
    ];

    /// <summary>Semitones above C of a degree: 1 is the root, 3 the third, 8 the octave, 10 the third above that.</summary>
    public int Degree(int degree)
    {
        ReadOnlySpan<int> scale = [0, 2, IsMinor ? 3 : 4, 5, 7, 9, 10];
        (var octaves, var step) = Math.DivRem(degree - 1, scale.Length);
        return Root + octaves * Pitch.Octave + scale[step];
    }
}

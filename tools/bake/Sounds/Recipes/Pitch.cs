namespace Cinderline.Bake.Sounds;

/// <summary>Note names, semitones and frequencies.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    public const int MiddleC = 60;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;
    private const float ConcertAHertz = 440;

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    public static float Frequency(float pitch) => ConcertAHertz * Ratio(pitch - ConcertA);

    public static int OfC(int octave) => (octave + 1) * Octave;

    /// <summary>The pitch of a name such as <c>F#4</c> or <c>Bb2</c>, or null when the text is no such name.</summary>
    public static int? Parse(string name) =>
        ParseLetter(name, out var rest) is int step && rest is [>= '0' and <= '8'] ? OfC(rest[0] - '0') + step : null;

    /// <summary>The semitones above C of the letter and accidental that the text begins with.</summary>
    public static int? ParseLetter(string text, out string rest)
    {
        rest = text;
        if (text is not [>= 'A' and <= 'G', ..])
        {
            return null;
        }

        var accidental = text switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return Letters.IndexOf(text[0]) + accidental;
    }
}

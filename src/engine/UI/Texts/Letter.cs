namespace Cinderline.Engine;

/// <summary>One character of a text with the style that its tags give it.</summary>
/// <param name="Color">Null for the text's own colour.</param>
/// <param name="Scale">Its size as a multiple of the text's.</param>
internal readonly record struct Letter(char Character, FontWeight Weight, Color? Color = null, float Scale = 1f, bool Italic = false)
{
    /// <summary>In ems of the text's size, kerning toward the next letter included.</summary>
    public float Advance { get; init; }
}

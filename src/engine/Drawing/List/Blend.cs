namespace Cinderline.Engine;

/// <summary>How a quad meets what is already drawn.</summary>
public enum Blend
{
    /// <summary>Covers it as far as the alpha says, and adds the colour.</summary>
    Normal,

    /// <summary>Darkens it, as a light map does.</summary>
    Multiply,
}

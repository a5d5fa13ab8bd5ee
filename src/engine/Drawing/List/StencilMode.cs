namespace Cinderline.Engine;

/// <summary>What a quad does about the mask level of each pixel that it covers.</summary>
public enum StencilMode
{
    Off,

    /// <summary>Draws only on pixels at the level.</summary>
    Inside,

    /// <summary>Draws only on pixels at another level.</summary>
    Outside,

    /// <summary>Draws nothing, but raises pixels at the level by one where the picture is at least half opaque.</summary>
    Raise,

    /// <summary>Draws nothing, but lowers pixels at the level by one where the picture is at least half opaque.</summary>
    Lower,
}

namespace Cinderline.Engine;

/// <summary>How a picture is laid along a line, before its material's scale applies.</summary>
public enum TextureMode
{
    /// <summary>Once over the whole length.</summary>
    Stretch,

    /// <summary>Again and again, keeping its proportions at the line's start width.</summary>
    Tile,
}

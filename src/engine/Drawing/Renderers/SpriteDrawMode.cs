namespace Cinderline.Engine;

/// <summary>How a sprite renderer covers its size.</summary>
public enum SpriteDrawMode
{
    /// <summary>The sprite keeps its own size.</summary>
    Simple,

    /// <summary>It stretches between its borders.</summary>
    Sliced,

    Tiled,
}

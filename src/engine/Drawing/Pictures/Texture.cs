namespace Cinderline.Engine;

/// <summary>A picture that quads can show. The host fetches its pixels when it is first drawn.</summary>
public abstract class Texture(Int2 size)
{
    public Int2 Size { get; protected set; } = size;

    /// <summary>True when the picture goes on beyond the uv range 0 to 1 by repeating.</summary>
    public bool Repeats { get; protected init; }

    /// <summary>The same picture without colour, to be drawn with the same uvs. Only baked textures have one of their own.</summary>
    public virtual Texture Gray => this;

    /// <summary>The uvs of an area that is given in pixels from the upper left, as picture files count.</summary>
    internal Rect UvOf(Vector2 corner, Vector2 extent) =>
        new(corner.X / Size.X, 1f - (corner.Y + extent.Y) / Size.Y, extent.X / Size.X, extent.Y / Size.Y);
}

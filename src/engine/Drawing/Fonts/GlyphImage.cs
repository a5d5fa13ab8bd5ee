namespace Cinderline.Engine;

/// <summary>A white picture of a glyph or of its outline.</summary>
/// <param name="Bounds">In ems from the pen on the baseline.</param>
/// <param name="BakedSize">The pixels to an em that it was drawn with.</param>
public sealed record GlyphImage(Texture Texture, Rect Bounds, Rect Uv, float BakedSize);

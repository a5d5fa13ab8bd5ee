namespace Cinderline.Engine;

/// <summary>One character of a font. A blank one has an advance and no pictures.</summary>
public sealed class Glyph(float advance)
{
    /// <summary>How far the pen moves on, in ems.</summary>
    public float Advance => advance;

    /// <summary>Smallest first.</summary>
    internal List<GlyphImage> Fills { get; } = [];

    /// <summary>Smallest first.</summary>
    internal List<GlyphImage> Outlines { get; } = [];

    /// <summary>The picture that suits text of so many screen pixels to an em.</summary>
    public GlyphImage? Fill(float pixelSize) => Choose(Fills, pixelSize);

    /// <summary>The glyph grown by the font's outline width. All outlines of a text go under all its fills.</summary>
    public GlyphImage? Outline(float pixelSize) => Choose(Outlines, pixelSize);

    private static GlyphImage? Choose(List<GlyphImage> images, float pixelSize)
    {
        foreach (var image in images)
        {
            if (image.BakedSize >= pixelSize)
            {
                return image;
            }
        }

        return images.Count > 0 ? images[^1] : null;
    }
}

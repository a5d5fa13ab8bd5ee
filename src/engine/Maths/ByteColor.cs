namespace Cinderline.Engine;

/// <summary>A colour of four bytes, in the order that textures and vertices hold them.</summary>
public readonly record struct ByteColor(byte R, byte G, byte B, byte A = 255)
{
    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}

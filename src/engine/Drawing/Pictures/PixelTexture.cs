using System.Runtime.InteropServices;

namespace Cinderline.Engine;

/// <summary>A picture held in memory, such as a screen capture. Its pixels are not to be changed once it has been drawn.</summary>
public sealed class PixelTexture(Int2 size) : Texture(size)
{
    /// <summary>Premultiplied, row by row from the top.</summary>
    public ByteColor[] Pixels { get; } = new ByteColor[size.X * size.Y];

    /// <summary>The pixel at a point counted from the lower left, like screen points.</summary>
    public ref ByteColor this[int x, int y] => ref Pixels[(Size.Y - 1 - y) * Size.X + x];

    /// <exception cref="InvalidDataException">The file is not an RGBA PNG.</exception>
    public static PixelTexture FromPng(ReadOnlySpan<byte> file)
    {
        using var reader = new PngReader(file);
        var texture = new PixelTexture(new Int2(reader.Width, reader.Height));
        reader.ReadRows(MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
        texture.Premultiply();
        return texture;
    }

    public byte[] ToPng()
    {
        var plain = Array.ConvertAll(Pixels, pixel => pixel.A is 0 or 255 ? pixel : Scale(pixel, 255f / pixel.A));
        return PngWriter.Encode(Size.X, Size.Y, MemoryMarshal.AsBytes(plain.AsSpan()));
    }

    /// <summary>For pixels that were filled in as a file holds them.</summary>
    internal void Premultiply()
    {
        foreach (ref var pixel in Pixels.AsSpan())
        {
            pixel = Scale(pixel, pixel.A / 255f);
        }
    }

    private static ByteColor Scale(ByteColor pixel, float factor) => (pixel.ToColor() * new Color(factor, factor, factor)).ToBytes();
}

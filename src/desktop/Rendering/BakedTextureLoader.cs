using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Cinderline.Desktop;

/// <summary>Sends a baked texture and its smaller levels to the graphics card band by band, which needs little memory.</summary>
internal static class BakedTextureLoader
{
    /// <summary>The bake keeps neighbours on a page apart through this many halvings.</summary>
    public const int SmallestLevel = 2;

    private const int BandRows = 64;
    private const int Grid = 1 << SmallestLevel;
    private const uint EveryOtherByte = 0x00FF00FF;
    private const uint HalfOfFour = 0x00020002;

    public static Texture2D Load(GraphicsDevice device, BakedTexture baked)
    {
        try
        {
            using var reader = new PngReader(File.ReadAllBytes(baked.File));
            var hasLevels = !baked.IsGray && reader.Width % Grid == 0 && reader.Height % Grid == 0;
            var texture = new Texture2D(device, reader.Width, reader.Height, hasLevels, SurfaceFormat.Color);
            Fill(texture, reader, hasLevels ? SmallestLevel : 0);
            return texture;
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            throw new ContentException(baked.File, 0, fault.Message);
        }
    }

    private static void Fill(Texture2D texture, PngReader reader, int lastLevel)
    {
        var band = new uint[reader.Width * BandRows];
        for (var top = reader.Height; top > 0; top -= BandRows)
        {
            var rows = Math.Min(BandRows, top);
            for (var row = rows - 1; row >= 0; row--)
            {
                reader.ReadRows(MemoryMarshal.AsBytes(band.AsSpan(row * reader.Width, reader.Width)));
            }

            for (var level = 0; level <= lastLevel; level++)
            {
                var area = new Rectangle(0, (top - rows) >> level, reader.Width >> level, rows >> level);
                if (level > 0)
                {
                    HalveInPlace(band, area.Width, area.Height);
                }

                texture.SetData(level, area, band, 0, area.Width * area.Height);
            }
        }
    }

    /// <summary>Leaves a picture of the given size at the start of one that is twice as wide and twice as tall.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void HalveInPlace(uint[] pixels, int width, int height)
    {
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var first = 4 * y * width + 2 * x;
                var second = first + 2 * width;
                var (a, b, c, d) = (pixels[first], pixels[first + 1], pixels[second], pixels[second + 1]);
                pixels[y * width + x] = AverageEvenBytes(a, b, c, d) | AverageEvenBytes(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint AverageEvenBytes(uint a, uint b, uint c, uint d) =>
        ((a & EveryOtherByte) + (b & EveryOtherByte) + (c & EveryOtherByte) + (d & EveryOtherByte) + HalfOfFour) >> 2 & EveryOtherByte;
}

using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Cinderline.Desktop;

/// <summary>Decodes a baked texture on another thread, and sends it and its smaller levels to the graphics card band by band.</summary>
internal sealed class BakedTextureLoader
{
    /// <summary>The bake keeps neighbours on a page apart through this many halvings.</summary>
    public const int SmallestLevel = 2;

    private const int BandRows = 64;

    /// <summary>How far decoding may run ahead. A band of an atlas page takes a megabyte.</summary>
    private const int MostWaitingBands = 48;

    private const int Grid = 1 << SmallestLevel;
    private const uint EveryOtherByte = 0x00FF00FF;
    private const uint HalfOfFour = 0x00020002;

    private readonly BlockingCollection<uint[]> _decoded = new(MostWaitingBands);
    private readonly ConcurrentQueue<uint[]> _spare = [];
    private readonly Task _decoding;

    public BakedTextureLoader(BakedTexture source)
    {
        Source = source;
        _decoding = Task.Factory.StartNew(Decode, TaskCreationOptions.LongRunning);
    }

    public BakedTexture Source { get; }

    public Texture2D Upload(GraphicsDevice device)
    {
        var (width, height) = Source.Size;
        var hasLevels = !Source.IsGray && width % Grid == 0 && height % Grid == 0;
        var texture = new Texture2D(device, width, height, hasLevels, SurfaceFormat.Color);
        var top = height;
        foreach (var band in _decoded.GetConsumingEnumerable())
        {
            var rows = Math.Min(BandRows, top);
            top -= rows;
            for (var level = 0; level <= (hasLevels ? SmallestLevel : 0); level++)
            {
                var area = new Rectangle(0, top >> level, width >> level, rows >> level);
                if (level > 0)
                {
                    HalveInPlace(band, area.Width, area.Height);
                }

                texture.SetData(level, area, band, 0, area.Width * area.Height);
            }

            _spare.Enqueue(band);
        }

        _decoding.GetAwaiter().GetResult();
        return texture;
    }

    private void Decode()
    {
        try
        {
            using var reader = new PngReader(File.ReadAllBytes(Source.File));
            for (var top = reader.Height; top > 0; top -= BandRows)
            {
                var band = _spare.TryDequeue(out var used) ? used : GC.AllocateUninitializedArray<uint>(reader.Width * BandRows);
                for (var row = Math.Min(BandRows, top) - 1; row >= 0; row--)
                {
                    reader.ReadRows(MemoryMarshal.AsBytes(band.AsSpan(row * reader.Width, reader.Width)));
                }

                _decoded.Add(band);
            }
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            throw new ContentException(Source.File, 0, fault.Message);
        }
        finally
        {
            _decoded.CompleteAdding();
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

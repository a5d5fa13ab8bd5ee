using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Cinderline.Desktop;

/// <summary>
/// Loads baked textures: other threads decode them band by band, which needs little memory, while the graphics thread sends the bands.
/// Decoding begins as soon as the load is made, so that it can run ahead of the window.
/// </summary>
internal sealed class BakedTextureLoader
{
    /// <summary>The bake keeps neighbours on a page apart through this many halvings.</summary>
    public const int SmallestLevel = 2;

    private const int BandPixels = 1 << 16;
    /// <summary>Two loads may run at once.</summary>
    private const int MostWaitingBands = 8;
    private const int MostDecoders = 3;
    private const int Grid = 1 << SmallestLevel;
    private const uint EveryOtherByte = 0x00FF00FF;
    private const uint HalfOfFour = 0x00020002;

    private readonly BlockingCollection<Band> _bands = new(MostWaitingBands);

    /// <summary>Sent bands, for the decoders to fill again. A load keeps its own, so that their memory goes with it.</summary>
    private readonly ConcurrentQueue<uint[]> _spareBuffers = [];
    private readonly Task _decoding;

    private BakedTextureLoader(IEnumerable<BakedTexture> sources)
    {
        var waiting = new ConcurrentQueue<(BakedTexture, BakedTexture.Strip)>(sources
            .SelectMany(source => source.Strips.Select(strip => (source, strip)))
            .OrderByDescending(part => part.strip.Width * part.strip.Rows));
        _decoding = Task.WhenAll(Enumerable
            .Range(0, Math.Min(MostDecoders, waiting.Count))
            .Select(_ => Task.Factory.StartNew(() => DecodeAll(waiting), TaskCreationOptions.LongRunning)));
        _decoding.ContinueWith(_ => _bands.CompleteAdding(), TaskContinuationOptions.ExecuteSynchronously);
    }

    /// <summary>Begins to decode these on other threads. Any thread may start a load.</summary>
    public static BakedTextureLoader Start(IEnumerable<BakedTexture> sources) => new(sources);

    /// <exception cref="ContentException">A file is missing or damaged.</exception>
    public static Dictionary<BakedTexture, Texture2D> Load(GraphicsDevice device, IEnumerable<BakedTexture> sources) =>
        Start(sources).Finish(device);

    /// <summary>Sends the bands to the graphics card as they come, on the graphics thread, and returns the copies.</summary>
    /// <exception cref="ContentException">A file is missing or damaged.</exception>
    public Dictionary<BakedTexture, Texture2D> Finish(GraphicsDevice device)
    {
        Dictionary<BakedTexture, Texture2D> copies = [];
        foreach (var band in _bands.GetConsumingEnumerable())
        {
            var source = band.Source;
            if (!copies.TryGetValue(source, out var copy))
            {
                copies[source] = copy = new Texture2D(device, source.Size.X, source.Size.Y, HasLevels(source), SurfaceFormat.Color);
            }

            Send(band, copy);
            _spareBuffers.Enqueue(band.Pixels);
        }

        _decoding.GetAwaiter().GetResult();
        return copies;
    }

    private static bool HasLevels(BakedTexture source) => !source.IsGray && source.Size.X % Grid == 0 && source.Size.Y % Grid == 0;

    private void DecodeAll(ConcurrentQueue<(BakedTexture, BakedTexture.Strip)> waiting)
    {
        while (waiting.TryDequeue(out var part))
        {
            Decode(part.Item1, part.Item2);
        }
    }

    private void Decode(BakedTexture source, BakedTexture.Strip strip)
    {
        try
        {
            using var reader = new PngReader(File.OpenRead(strip.File));
            if (reader.Width != strip.Width || reader.Height != strip.Rows)
            {
                throw new InvalidDataException("The picture has changed since it was measured.");
            }

            // The copy counts its rows upward, so a strip ends where the one above it begins.
            var stripBottom = source.Size.Y - strip.Top - strip.Rows;
            var mostRows = BandPixels / reader.Width / Grid * Grid;
            for (var top = stripBottom + strip.Rows; top > stripBottom; top -= mostRows)
            {
                var rows = Math.Min(mostRows, top - stripBottom);
                var pixels = _spareBuffers.TryDequeue(out var spare) ? spare : new uint[BandPixels + BandPixels / 3];
                for (var row = rows - 1; row >= 0; row--)
                {
                    reader.ReadRows(MemoryMarshal.AsBytes(pixels.AsSpan(row * reader.Width, reader.Width)));
                }

                var band = new Band(source, top - rows, rows, pixels);
                MakeSmallerLevels(band);
                _bands.Add(band);
            }
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            throw new ContentException(strip.File, 0, fault.Message);
        }
    }

    private static void Send(Band band, Texture2D copy)
    {
        var start = 0;
        for (var level = 0; level <= band.LastLevel; level++)
        {
            var area = band.AreaOn(level);
            copy.SetData(level, area, band.Pixels, start, area.Width * area.Height);
            start += area.Width * area.Height;
        }
    }

    private static void MakeSmallerLevels(Band band)
    {
        var rest = band.Pixels.AsSpan();
        for (var level = 1; level <= band.LastLevel; level++)
        {
            var area = band.AreaOn(level);
            var larger = rest[..(4 * area.Width * area.Height)];
            rest = rest[larger.Length..];
            Halve(larger, rest, area.Width, area.Height);
        }
    }

    /// <summary>Makes a picture of the given size from one that is twice as wide and twice as tall.</summary>
    private static void Halve(ReadOnlySpan<uint> larger, Span<uint> smaller, int width, int height)
    {
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var first = 4 * y * width + 2 * x;
                var second = first + 2 * width;
                var (a, b, c, d) = (larger[first], larger[first + 1], larger[second], larger[second + 1]);
                smaller[y * width + x] = AverageEvenBytes(a, b, c, d) | AverageEvenBytes(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint AverageEvenBytes(uint a, uint b, uint c, uint d) =>
        ((a & EveryOtherByte) + (b & EveryOtherByte) + (c & EveryOtherByte) + (d & EveryOtherByte) + HalfOfFour) >> 2 & EveryOtherByte;

    /// <summary>Some rows of a texture, the lowest first, followed by their part of each smaller level.</summary>
    private sealed record Band(BakedTexture Source, int Bottom, int Rows, uint[] Pixels)
    {
        public int LastLevel => HasLevels(Source) ? SmallestLevel : 0;

        public Rectangle AreaOn(int level) => new(0, Bottom >> level, Source.Size.X >> level, Rows >> level);
    }
}

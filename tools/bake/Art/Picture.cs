using System.Drawing;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cinderline.Bake.Art;

/// <summary>Premultiplied RGBA pixels, top row first, with red in the lowest byte.</summary>
internal sealed class Picture(int width, int height)
{
    private const uint EveryOtherByte = 0x00FF00FF;
    private const uint HalfOfFour = 0x00020002;

    /// <summary>A larger picture is cut into strips of whole rows, each a file, so that the game can decode them side by side.</summary>
    private const int MostPixelsInAFile = 1 << 21;

    public int Width => width;

    public int Height => height;

    public uint[] Pixels { get; } = new uint[width * height];

    public static Picture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }

        var picture = new Picture(width, height);
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).CopyTo(picture.Pixels);
        return picture;
    }

    public Span<uint> Row(int y) => Pixels.AsSpan(y * width, width);

    /// <summary>The area that holds anything, with one clear pixel around it so that its edge stays soft when turned.</summary>
    public Rectangle VisibleArea()
    {
        Rectangle? visible = null;
        for (var y = 0; y < height; y++)
        {
            var first = Row(y).IndexOfAnyExcept(0u);
            if (first >= 0)
            {
                var run = Rectangle.FromLTRB(first, y, Row(y).LastIndexOfAnyExcept(0u) + 1, y + 1);
                visible = Rectangle.Union(visible ?? run, run);
            }
        }

        return Rectangle.Intersect(Rectangle.Inflate(visible ?? Rectangle.Empty, 1, 1), new Rectangle(0, 0, width, height));
    }

    public Picture Crop(Rectangle area)
    {
        var cropped = new Picture(area.Width, area.Height);
        for (var y = 0; y < area.Height; y++)
        {
            Row(area.Y + y).Slice(area.X, area.Width).CopyTo(cropped.Row(y));
        }

        return cropped;
    }

    public Picture Halved()
    {
        var half = new Picture((width + 1) / 2, (height + 1) / 2);
        for (var y = 0; y < half.Height; y++)
        {
            Span<uint> upper = Row(2 * y);
            Span<uint> lower = Row(Math.Min(2 * y + 1, height - 1));
            Span<uint> target = half.Row(y);
            for (var x = 0; x < target.Length; x++)
            {
                var right = Math.Min(2 * x + 1, width - 1);
                target[x] = Average(upper[2 * x], upper[right], lower[2 * x], lower[right]);
            }
        }

        return half;
    }

    public Picture Silhouette() => Recolored(pixel => (pixel >> 24) * 0x01010101);

    public Picture Gray() => Recolored(pixel =>
    {
        var luminance = (77 * (pixel & 0xFF) + 150 * ((pixel >> 8) & 0xFF) + 29 * ((pixel >> 16) & 0xFF)) >> 8;
        return (pixel & 0xFF000000) | (luminance * 0x010101);
    });

    /// <summary>Copies a picture into a cell and repeats its edge pixels over the rest of that cell.</summary>
    public void Extrude(Picture source, Rectangle cell, int margin)
    {
        for (var y = 0; y < cell.Height; y++)
        {
            Span<uint> from = source.Row(Math.Clamp(y - margin, 0, source.Height - 1));
            Span<uint> to = Row(cell.Y + y).Slice(cell.X, cell.Width);
            to[..margin].Fill(from[0]);
            from.CopyTo(to[margin..]);
            to[(margin + from.Length)..].Fill(from[^1]);
        }
    }

    /// <summary>
    /// Writes the bytes as they are: the file holds premultiplied colours, ready for the graphics card. A large picture leaves its
    /// top strip at <paramref name="path"/> and each strip below it beside that, as <c>name.part1.png</c>, <c>name.part2.png</c> and on.
    /// </summary>
    public void Save(string path)
    {
        var rows = Math.Max(MostPixelsInAFile / width / Tile.Grid * Tile.Grid, Tile.Grid);
        if (height <= rows)
        {
            Encode(path);
            return;
        }

        for (var (top, part) = (0, 0); top < height; top += rows, part++)
        {
            var strip = Crop(new Rectangle(0, top, width, Math.Min(rows, height - top)));
            strip.Encode(part == 0 ? path : Path.ChangeExtension(path, $".part{part}.png"));
        }
    }

    private void Encode(string path)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        GCHandle pin = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(info, pin.AddrOfPinnedObject());
            using FileStream file = File.Create(path);
            if (!pixmap.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.None, zLibLevel: 2)))
            {
                throw new IOException($"{path} could not be written.");
            }
        }
        finally
        {
            pin.Free();
        }
    }

    private static uint Average(uint a, uint b, uint c, uint d)
    {
        return AverageEvenBytes(a, b, c, d) | (AverageEvenBytes(a >> 8, b >> 8, c >> 8, d >> 8) << 8);
    }

    private static uint AverageEvenBytes(uint a, uint b, uint c, uint d)
    {
        var sum = (a & EveryOtherByte) + (b & EveryOtherByte) + (c & EveryOtherByte) + (d & EveryOtherByte);
        return ((sum + HalfOfFour) >> 2) & EveryOtherByte;
    }

    private Picture Recolored(Func<uint, uint> recolor)
    {
        var result = new Picture(width, height);
        for (var i = 0; i < Pixels.Length; i++)
        {
            result.Pixels[i] = recolor(Pixels[i]);
        }

        return result;
    }
}

/*
 * Turns a PNG stream back into raw RGBA bytes, top row first. The constructor checks the header,
 * then puts a decompressor over PngDataStream, which joins the data chunks. ReadRows goes on where
 * its last call stopped: it takes a filter byte and a row, undoes the filter in place and keeps
 * the result for the row below.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Cinderline.Engine;

/// <summary>Decodes an RGBA PNG file some rows at a time, so that a large page never has to lie in memory whole.</summary>
/// <remarks>A file that is damaged or of another kind raises <see cref="InvalidDataException"/>.</remarks>
public sealed class PngReader : IDisposable
{
    /// <summary>
    /// Keeps sizes within an int: 16384 by 16384 pixels of 4 bytes make 2^30 bytes in ReadAll.
    /// </summary>
    private const int MaxSide = 16384;
    private const int HeaderStart = 16;
    private const int HeaderEnd = HeaderStart + PngFormat.HeaderLength;

    private readonly ZLibStream _rows;
    private readonly byte[] _rowAbove;

    public PngReader(ReadOnlySpan<byte> file) : this(new MemoryStream(file.ToArray()))
    {
    }

    /// <param name="file">Is closed with the reader.</param>
    public PngReader(Stream file)
    {
        (Width, Height) = ReadHeader(file);
        // ReadHeader has taken exactly 29 bytes, so the stream now stands at the header chunk's
        // checksum, where PngDataStream must start.
        _rows = new ZLibStream(new PngDataStream(file), CompressionMode.Decompress);
        _rowAbove = new byte[Stride];
    }

    /// <summary>
    /// The values are the filter bytes 0 to 4 as stored before each row, so the order matters.
    /// </summary>
    private enum Filter
    {
        None,
        Left,
        Above,
        Average,
        Nearest,
    }

    public int Width { get; }

    public int Height { get; }

    public int Stride => Width * PngFormat.BytesPerPixel;

    /// <summary>Reads a picture's size and nothing more of its file.</summary>
    public static (int Width, int Height) SizeOf(string path)
    {
        using FileStream file = File.OpenRead(path);
        return ReadHeader(file);
    }

    public byte[] ReadAll()
    {
        var pixels = new byte[Stride * Height];
        ReadRows(pixels);
        return pixels;
    }

    /// <summary>Fills <paramref name="rows"/>, a whole number of rows long, with the next rows from the top.</summary>
    public void ReadRows(Span<byte> rows)
    {
        for (var start = 0; start < rows.Length; start += Stride)
        {
            Span<byte> row = rows.Slice(start, Stride);
            var filter = (Filter)_rows.ReadByte();
            // After the last row ReadByte gives -1, but the row then comes up short too, so this
            // throws before the filter is examined.
            if (_rows.ReadAtLeast(row, row.Length, throwOnEndOfStream: false) < row.Length)
            {
                throw new InvalidDataException("The picture ends early.");
            }

            if (filter != Filter.None)
            {
                Unfilter(filter, row);
            }

            // Needed after unfiltered rows too: the next row may build on this one, even in a
            // later call.
            row.CopyTo(_rowAbove);
        }
    }

    public void Dispose() => _rows.Dispose();

    private static (int Width, int Height) ReadHeader(Stream stream)
    {
        Span<byte> buffer = stackalloc byte[HeaderEnd];
        ReadOnlySpan<byte> file = buffer[..stream.ReadAtLeast(buffer, HeaderEnd, throwOnEndOfStream: false)];
        if (file.Length < HeaderEnd || !file.StartsWith(PngFormat.Signature) || !file[..HeaderEnd].EndsWith(PngFormat.PixelLayout))
        {
            throw new InvalidDataException("This is not an 8-bit RGBA PNG file.");
        }

        var width = BinaryPrimitives.ReadInt32BigEndian(file[HeaderStart..]);
        var height = BinaryPrimitives.ReadInt32BigEndian(file[(HeaderStart + 4)..]);
        return width is > 0 and <= MaxSide && height is > 0 and <= MaxSide
            ? (width, height)
            : throw new InvalidDataException($"A picture of {width} by {height} pixels cannot be used.");
    }

    /// <summary>
    /// Picks the neighbour closest to left + above - aboveLeft; ties go to left, then above. For
    /// 10, 20 and 12 the estimate is 18 and the distances are 8, 2 and 6, so above wins.
    /// </summary>
    private static int Nearest(int left, int above, int aboveLeft)
    {
        var toLeft = Math.Abs(above - aboveLeft);
        var toAbove = Math.Abs(left - aboveLeft);
        var toAboveLeft = Math.Abs(left + above - 2 * aboveLeft);
        if (toLeft <= toAbove && toLeft <= toAboveLeft)
        {
            return left;
        }

        return toAbove <= toAboveLeft ? above : aboveLeft;
    }

    /// <summary>
    /// Works from front to back because left must already be restored. It lies one pixel, not one
    /// byte, back and counts as 0 in the first pixel. Sums wrap at 256: 250 plus 10 gives 4.
    /// </summary>
    private void Unfilter(Filter filter, Span<byte> row)
    {
        for (var i = 0; i < row.Length; i++)
        {
            var before = i - PngFormat.BytesPerPixel;
            var left = before < 0 ? 0 : row[before];
            row[i] += (byte)(filter switch
            {
                Filter.Left => left,
                Filter.Above => _rowAbove[i],
                Filter.Average => (left + _rowAbove[i]) / 2,
                Filter.Nearest => Nearest(left, _rowAbove[i], before < 0 ? 0 : _rowAbove[before]),
                _ => throw new InvalidDataException("The picture uses an unknown filter."),
            });
        }
    }
}

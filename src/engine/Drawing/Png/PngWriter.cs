/*
 * Builds the whole file in memory: signature, header chunk, one chunk with all compressed rows,
 * and an empty end chunk. Every row goes in unfiltered behind a zero byte, which lets PngReader
 * skip its unfiltering.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Cinderline.Engine;

/// <summary>Encodes RGBA pixels, top row first, as a PNG file.</summary>
public static class PngWriter
{
    private const byte NoFilter = 0;

    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> pixels)
    {
        var stride = width * PngFormat.BytesPerPixel;
        // A 2 by 2 picture needs exactly 16 bytes, in rows of 8.
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, stride * height);

        Span<byte> header = stackalloc byte[PngFormat.HeaderLength];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        PngFormat.PixelLayout.CopyTo(header[8..]);

        using var rows = new MemoryStream();
        // The deflater must be disposed before the rows are taken, since only then does it write
        // out its last bytes.
        using (var deflater = new ZLibStream(rows, CompressionLevel.Optimal))
        {
            for (var y = 0; y < height; y++)
            {
                deflater.WriteByte(NoFilter);
                deflater.Write(pixels.Slice(y * stride, stride));
            }
        }

        using var file = new MemoryStream();
        file.Write(PngFormat.Signature);
        WriteChunk(file, "IHDR"u8, header);
        WriteChunk(file, "IDAT"u8, rows.ToArray());
        WriteChunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    /// <summary>
    /// The length counts the data alone, while the checksum covers type and data. Both are stored
    /// with the high byte first.
    /// </summary>
    private static void WriteChunk(Stream file, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        file.Write(type);
        file.Write(data);
        BinaryPrimitives.WriteUInt32BigEndian(number, PngFormat.Checksum(type, data));
        file.Write(number);
    }
}

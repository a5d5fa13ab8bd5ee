namespace Cinderline.Engine;

/// <summary>What reading and writing share of the PNG format. Only 8-bit RGBA without interlacing is used.</summary>
internal static class PngFormat
{
    public const int BytesPerPixel = 4;
    public const int HeaderLength = 13;

    private const uint CrcPolynomial = 0xEDB88320;

    private static readonly uint[] CrcTable = MakeCrcTable();

    public static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The header's bytes after width and height: bit depth, colour type, compression, filtering and interlacing.</summary>
    public static ReadOnlySpan<byte> PixelLayout => [8, 6, 0, 0, 0];

    public static uint Checksum(ReadOnlySpan<byte> type, ReadOnlySpan<byte> data) =>
        ~Accumulate(Accumulate(uint.MaxValue, type), data);

    private static uint Accumulate(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var value in bytes)
        {
            crc = CrcTable[(crc ^ value) & 0xFF] ^ (crc >> 8);
        }

        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint entry = 0; entry < table.Length; entry++)
        {
            var crc = entry;
            for (var bit = 0; bit < 8; bit++)
            {
                crc = (crc & 1) == 0 ? crc >> 1 : CrcPolynomial ^ (crc >> 1);
            }

            table[entry] = crc;
        }

        return table;
    }
}

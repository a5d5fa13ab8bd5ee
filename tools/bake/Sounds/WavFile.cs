/*
 * Encodes all channels into one byte array, header first and then the samples interleaved frame by
 * frame. The first channel sets the number of frames, so the others must be at least as long.
 */
namespace Cinderline.Bake.Sounds;

/// <summary>Writes samples as a 16-bit WAV file with the plain 44-byte header.</summary>
internal static class WavFile
{
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short PcmFormat = 1;

    public static byte[] Encode(float[][] channels)
    {
        // One second of stereo has 4 bytes a frame and 176400 bytes of data.
        var frameBytes = channels.Length * sizeof(short);
        var dataBytes = channels[0].Length * frameBytes;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PcmFormat);
        writer.Write((short)channels.Length);
        writer.Write(Samples.Rate);
        writer.Write(Samples.Rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (var i = 0; i < channels[0].Length; i++)
        {
            foreach (var channel in channels)
            {
                // Samples must lie between -1 and 1, which become -32767 and 32767; the cast does
                // not clamp.
                writer.Write((short)MathF.Round(channel[i] * short.MaxValue));
            }
        }

        return stream.ToArray();
    }
}

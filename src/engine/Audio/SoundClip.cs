using System.Buffers.Binary;

namespace Cinderline.Engine;

/// <summary>A sound or a piece of music in 16-bit samples, which stay on disk until an output asks for them.</summary>
public sealed class SoundClip
{
    private const int HeaderSize = 44;
    private const int BytesPerSample = 2;
    private const int DefaultSampleRate = 44100;

    private readonly string? _file;
    private readonly int _byteCount;

    private SoundClip(string name, string? file, int channels, int sampleRate, int byteCount)
    {
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        _file = file;
        _byteCount = byteCount;
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)_byteCount / (BytesPerSample * Channels * SampleRate);

    public static SoundClip Silence(string name, float seconds) =>
        new(name, null, 1, DefaultSampleRate, (int)(seconds * DefaultSampleRate) * BytesPerSample);

    /// <summary>Opens a WAV file as the bake writes it: a plain header, then the samples.</summary>
    /// <exception cref="InvalidDataException">The file is something else, or is cut short.</exception>
    public static SoundClip FromWavFile(string name, string file)
    {
        using FileStream stream = File.OpenRead(file);
        Span<byte> header = stackalloc byte[HeaderSize];
        stream.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false);

        int channels = BinaryPrimitives.ReadInt16LittleEndian(header[22..]);
        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[24..]);
        int bitsPerSample = BinaryPrimitives.ReadInt16LittleEndian(header[34..]);
        int byteCount = BinaryPrimitives.ReadInt32LittleEndian(header[40..]);
        bool isWav = header.StartsWith("RIFF"u8) && header[8..].StartsWith("WAVEfmt "u8) && header[36..].StartsWith("data"u8);
        bool isPlayable = channels is 1 or 2 && sampleRate > 0 && bitsPerSample == BytesPerSample * 8;
        if (!isWav || !isPlayable || byteCount <= 0 || byteCount > stream.Length - HeaderSize)
        {
            throw new InvalidDataException($"{file} is not a whole 16-bit WAV file.");
        }

        return new SoundClip(name, file, channels, sampleRate, byteCount);
    }

    /// <summary>Reads the samples anew: little-endian, with the channels interleaved.</summary>
    public byte[] ReadSamples()
    {
        byte[] samples = new byte[_byteCount];
        if (_file is not null)
        {
            using FileStream stream = File.OpenRead(_file);
            stream.Position = HeaderSize;
            stream.ReadExactly(samples);
        }

        return samples;
    }

    public override string ToString() => Name;
}

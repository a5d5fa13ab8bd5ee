using System.Buffers.Binary;

namespace Cinderline.Engine;

/// <summary>A sound or a piece of music as the bake rendered it. Its samples stay on disk until an output asks for them.</summary>
[AssetFolder(Folder, ".yaml")]
public sealed class SoundClip : Asset
{
    private const string Folder = "sounds";
    private const int HeaderSize = 44;
    private const int BytesPerSample = 2;

    private readonly string _wavFile;
    private readonly int _byteCount;

    internal SoundClip(AssetFile file) : base(file)
    {
        _wavFile = Path.Combine(file.Pack.BakedDirectory, Folder, file.Name + ".wav");
        if (!File.Exists(_wavFile))
        {
            throw new ContentException(file.Path, 0, "the sound has not been baked; build the project first");
        }

        using var stream = File.OpenRead(_wavFile);
        Span<byte> header = stackalloc byte[HeaderSize];
        stream.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false);
        Channels = BinaryPrimitives.ReadInt16LittleEndian(header[22..]);
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[24..]);
        _byteCount = BinaryPrimitives.ReadInt32LittleEndian(header[40..]);

        var bitsPerSample = BinaryPrimitives.ReadInt16LittleEndian(header[34..]);
        var isWav = header.StartsWith("RIFF"u8) && header[8..].StartsWith("WAVEfmt "u8) && header[36..].StartsWith("data"u8);
        var isPlayable = Channels is 1 or 2 && SampleRate > 0 && bitsPerSample == BytesPerSample * 8;
        if (!isWav || !isPlayable || _byteCount <= 0 || _byteCount > stream.Length - HeaderSize)
        {
            throw new ContentException(_wavFile, 0, "this is not a whole 16-bit WAV file");
        }
    }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)_byteCount / (BytesPerSample * Channels * SampleRate);

    /// <summary>How many bytes the samples take.</summary>
    public int SampleBytes => _byteCount;

    /// <summary>
    /// Reads the 16-bit samples anew into the start of <paramref name="samples"/>, which must hold <see cref="SampleBytes"/>:
    /// little-endian, with the channels interleaved.
    /// </summary>
    public void ReadSamples(Span<byte> samples)
    {
        using var stream = File.OpenRead(_wavFile);
        stream.Position = HeaderSize;
        stream.ReadExactly(samples[.._byteCount]);
    }
}

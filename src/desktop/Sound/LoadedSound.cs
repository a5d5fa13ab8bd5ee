using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Cinderline.Desktop;

/// <summary>A clip handed to the sound device, with spare players and an outline of how loud it is along its length.</summary>
internal sealed class LoadedSound : IDisposable
{
    private const int BlocksPerSecond = 40;

    /// <summary>How far a peak is looked for ahead: past the longest frame, so that the mix is turned down before it comes.</summary>
    private const int BlocksAhead = 3;

    private const int BlocksBehind = 1;

    private readonly SoundEffect _effect;
    private readonly Stack<SoundEffectInstance> _spare = [];
    private readonly float[] _peaks;

    /// <param name="scratch">Where the samples are read to, if it is long enough; the device keeps a copy of its own.</param>
    public LoadedSound(SoundClip clip, byte[]? scratch)
    {
        var bytes = scratch?.Length >= clip.SampleBytes ? scratch : new byte[clip.SampleBytes];
        clip.ReadSamples(bytes);
        _effect = new SoundEffect(bytes, 0, clip.SampleBytes, clip.SampleRate, (AudioChannels)clip.Channels, 0, 0);

        ReadOnlySpan<short> samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(0, clip.SampleBytes));
        var blockSize = clip.SampleRate * clip.Channels / BlocksPerSecond;
        _peaks = new float[samples.Length / blockSize + 1];
        for (var i = 0; i < _peaks.Length; i++)
        {
            _peaks[i] = PeakOf(samples[(i * blockSize)..Math.Min(samples.Length, (i + 1) * blockSize)]);
        }
    }

    public SoundEffectInstance Borrow() => _spare.TryPop(out var player) ? player : _effect.CreateInstance();

    public void Return(SoundEffectInstance player)
    {
        player.Stop();
        _spare.Push(player);
    }

    /// <summary>The highest sample, from 0 to 1, around a time in the clip.</summary>
    public float PeakNear(float seconds, bool loops)
    {
        var block = (int)(seconds * BlocksPerSecond);
        var peak = 0f;
        for (var i = Math.Max(0, block - BlocksBehind); i <= block + BlocksAhead && (loops || i < _peaks.Length); i++)
        {
            peak = MathF.Max(peak, _peaks[i % _peaks.Length]);
        }

        return peak;
    }

    public void Dispose()
    {
        while (_spare.TryPop(out var player))
        {
            player.Dispose();
        }

        _effect.Dispose();
    }

    /// <summary>In vectors, because a piece of music has millions of samples and is loaded within a frame.</summary>
    private static float PeakOf(ReadOnlySpan<short> samples)
    {
        var peaks = Vector<short>.Zero;
        foreach (var vector in MemoryMarshal.Cast<short, Vector<short>>(samples))
        {
            peaks = Vector.Max(peaks, Vector.Abs(vector));
        }

        short peak = 0;
        for (var i = 0; i < Vector<short>.Count; i++)
        {
            peak = Math.Max(peak, peaks[i]);
        }

        return (float)peak / short.MaxValue;
    }
}

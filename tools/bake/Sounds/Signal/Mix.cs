namespace Cinderline.Bake.Sounds;

/// <summary>A stretch of sound that grows to hold whatever is laid on it.</summary>
internal sealed class Mix
{
    private float[] _samples = [];
    private int _count;

    public void Add(ReadOnlySpan<float> samples, float startSeconds, float gain)
    {
        var start = Samples.Count(startSeconds);
        _count = Math.Max(_count, start + samples.Length);
        if (_count > _samples.Length)
        {
            Array.Resize(ref _samples, Math.Max(_count, _samples.Length * 2));
        }

        Samples.Add(_samples.AsSpan(start), samples, gain);
    }

    public float[] ToArray() => _samples[.._count];
}

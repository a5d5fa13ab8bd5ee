namespace Cinderline.Bake.Sounds;

/// <summary>Repeats of a sound, each fainter and duller than the last, as from a canyon wall.</summary>
internal static class Echo
{
    private const float FaintestRepeat = 0.01f;
    private const float DullingHertz = 3200;

    public static float[] Apply(float[] samples, float delaySeconds, float feedback)
    {
        var mix = new Mix();
        mix.Add(samples, 0, 1);
        float[] repeat = [.. samples];
        for (var count = 1; MathF.Pow(feedback, count) > FaintestRepeat; count++)
        {
            Filter.Apply(repeat, FilterKind.Lowpass, DullingHertz);
            mix.Add(repeat, count * delaySeconds, MathF.Pow(feedback, count));
        }

        return mix.ToArray();
    }
}

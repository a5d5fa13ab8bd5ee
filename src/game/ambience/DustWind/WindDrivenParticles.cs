namespace DustWind;

/// <summary>Blows a particle system along with the wind, and keeps its density whatever the size of its emitter.</summary>
public sealed class WindDrivenParticles : Component
{
    private const float DensityArea = 100f;
    private const float ShortestLifetime = 0.01f;

    [Field] private float windSpeed = 0.9f;

    /// <summary>Particles alive over 100 square units.</summary>
    [Field] private float densityPer100 = 8f;

    [Field] private float minDensityFactor = 0.6f;
    [Field] private float maxDensityFactor = 1.2f;

    private ParticleSystem _particles = null!;

    protected override void OnCreate() => _particles = this.Require<ParticleSystem>();

    protected override void OnLateUpdate()
    {
        if (WindController.I is not { } wind)
        {
            return;
        }

        _particles.Velocity = wind.DirNorm * (wind.Strength * windSpeed);

        var area = _particles.ShapeSize.X * _particles.ShapeSize.Y;
        var density = densityPer100 * Scalar.Lerp(minDensityFactor, maxDensityFactor, Scalar.Clamp01(wind.Strength));
        _particles.Rate = area / DensityArea * density / MathF.Max(_particles.Lifetime.Mean, ShortestLifetime);
    }
}

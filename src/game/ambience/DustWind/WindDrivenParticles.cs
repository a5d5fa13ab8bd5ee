namespace DustWind;

/// <summary>Blows a particle system along with the wind, and keeps its density whatever the size of its emitter.</summary>
public sealed class WindDrivenParticles : Component
{
    private const float DensityArea = 100f;
    private const float ShortestLifetime = 0.01f;

    [Field] private float _windSpeed = 0.9f;

    /// <summary>Particles alive over 100 square units.</summary>
    [Field] private float _densityPer100 = 8f;

    [Field] private float _minDensityFactor = 0.6f;
    [Field] private float _maxDensityFactor = 1.2f;

    private ParticleSystem _particles = null!;

    protected override void OnCreate() => _particles = this.Require<ParticleSystem>();

    protected override void OnLateUpdate()
    {
        if (WindController.I is not { } wind)
        {
            return;
        }

        _particles.Velocity = wind.DirNorm * (wind.Strength * _windSpeed);

        var area = _particles.ShapeSize.X * _particles.ShapeSize.Y;
        var density = _densityPer100 * Scalar.Lerp(_minDensityFactor, _maxDensityFactor, Scalar.Clamp01(wind.Strength));
        _particles.Rate = area / DensityArea * density / MathF.Max(_particles.Lifetime.Mean, ShortestLifetime);
    }
}

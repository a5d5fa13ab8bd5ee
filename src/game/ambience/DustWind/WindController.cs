namespace DustWind;

/// <summary>The wind: a steady direction, and a strength that slow noise turns into gusts.</summary>
public sealed class WindController : Component
{
    private const float NoiseRow = 123.456f;
    private const float LeastSquaredDirection = 1e-4f;

    [Field] private float baseIntensity = 0.4f;
    [Field] private float gustAmount = 0.35f;
    [Field] private float gustSpeed = 0.15f;
    [Field] private Vector2 direction = Vector2.UnitX;

    static WindController() => Statics.ResetWith(() => I = null);

    /// <summary>The wind that was created last.</summary>
    public static WindController? I { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Strength { get; set; }

    public Vector2 DirNorm => direction.LengthSquared() < LeastSquaredDirection ? Vector2.UnitX : direction.Normalized;

    protected override void OnCreate() => I = this;

    protected override void OnUpdate()
    {
        var gust = Scalar.Clamp01(Noise.Perlin(Time.Now * gustSpeed, NoiseRow));
        Strength = Scalar.Clamp01(baseIntensity * Scalar.Lerp(1f - gustAmount, 1f + gustAmount, gust));
    }

    protected override void OnDestroy()
    {
        if (I == this)
        {
            I = null;
        }
    }
}

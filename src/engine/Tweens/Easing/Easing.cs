namespace Cinderline.Engine;

/// <summary>The arithmetic behind each <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes the back eases pass their goal by a tenth of the way.</summary>
    public const float StandardOvershoot = 1.70158f;

    private const float ElasticPeriod = 0.3f;
    private const float BounceSteepness = 7.5625f;
    private const float BounceSpan = 2.75f;
    private const int FlashSwings = 3;

    private enum Family
    {
        Sine,
        Quad,
        Cubic,
        Quart,
        Quint,
        Expo,
        Circ,
        Elastic,
        Back,
        Bounce,
    }

    /// <summary>The share of the way covered at a share of the time: exactly 0 at the start and exactly 1 at the end.</summary>
    public static float Evaluate(this Ease ease, float time, float overshoot = StandardOvershoot)
    {
        if (time <= 0f)
        {
            return 0f;
        }

        if (time >= 1f)
        {
            return 1f;
        }

        return ease switch
        {
            Ease.Default => Ease.OutQuad.Evaluate(time),
            Ease.Linear => time,
            Ease.Step => 0f,
            Ease.Flash => Swing(time),
            Ease.InFlash => Ease.InQuad.Evaluate(Swing(time)),
            Ease.OutFlash => Ease.OutQuad.Evaluate(Swing(time)),
            Ease.InOutFlash => Ease.InOutQuad.Evaluate(Swing(time)),
            _ => EvaluateFamily(ease, time, overshoot),
        };
    }

    // From InSine to InOutBounce the eases come in threes: a curve, its mirror image, and the two joined.
    private static float EvaluateFamily(Ease ease, float time, float overshoot)
    {
        var (index, form) = Math.DivRem(ease - Ease.InSine, 3);
        var family = (Family)index;
        return form switch
        {
            0 => In(family, time, overshoot),
            1 => 1f - In(family, 1f - time, overshoot),
            _ when time < 0.5f => In(family, 2f * time, overshoot) / 2f,
            _ => 1f - In(family, 2f - 2f * time, overshoot) / 2f,
        };
    }

    private static float In(Family family, float t, float overshoot) => family switch
    {
        Family.Sine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Family.Quad => t * t,
        Family.Cubic => t * t * t,
        Family.Quart => t * t * t * t,
        Family.Quint => t * t * t * t * t,
        Family.Expo => MathF.Pow(2f, 10f * (t - 1f)),
        Family.Circ => 1f - MathF.Sqrt(1f - t * t),
        Family.Elastic => MathF.Pow(2f, 10f * (t - 1f)) * MathF.Cos((t - 1f) * MathF.Tau / ElasticPeriod),
        Family.Back => t * t * ((overshoot + 1f) * t - overshoot),
        Family.Bounce => 1f - Bounce(1f - t),
        _ => throw new ArgumentOutOfRangeException(nameof(family)),
    };

    // A fall and three rebounds, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var (apex, height) = (t * BounceSpan) switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 1f / 4f),
            < 2.5f => (2.25f, 1f / 16f),
            _ => (2.625f, 1f / 64f),
        };
        var fromApex = t - apex / BounceSpan;
        return BounceSteepness * fromApex * fromApex + 1f - height;
    }

    private static float Swing(float time) => 1f - MathF.Abs(time * FlashSwings % 2f - 1f);
}

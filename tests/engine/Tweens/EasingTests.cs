/*
 * Checks easing functions at single points and for smoothness, and curves read from YAML for their
 * values and their refusals.
 */
namespace Cinderline.Engine.Tests;

public class EasingTests
{
    /// <summary>
    /// The points follow from the formulas. OutExpo at 0.2 is 1 - 2^-2 = 0.75, and InOutCubic at
    /// 0.75 is 1 - 0.5^3 / 2 = 0.9375.
    /// </summary>
    [Theory]
    [InlineData(Ease.Default, 0.5f, 0.75f)]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutExpo, 0.2f, 0.75f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutBounce, 1.5f / 2.75f, 0.75f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.Flash, 2f / 3f, 0f)]
    public void EasesPassThroughTheirKnownPoints(Ease ease, float time, float expected) =>
        Assert.Equal(expected, ease.Evaluate(time), 0.001f);

    [Fact]
    public void EveryEaseButTheStepIsFreeOfJumps()
    {
        const int Samples = 2000;
        foreach (var ease in Enum.GetValues<Ease>().Where(ease => ease != Ease.Step))
        {
            for (var i = 0; i < Samples; i++)
            {
                var jump = MathF.Abs(ease.Evaluate((i + 1f) / Samples) - ease.Evaluate((float)i / Samples));
                // Neighbouring samples are 1/2000 apart, so the limit allows a slope of 80, enough
                // for steep eases but not for a break.
                Assert.True(jump < 0.04f, $"{ease} jumps by {jump} at sample {i}");
            }
        }
    }

    /// <summary>
    /// At 0.25 the value is 2 + 0.25 x 2 = 2.5. A step key holds the value before it until its own
    /// time, and times outside the keys take the nearest end.
    /// </summary>
    [Theory]
    [InlineData("[[0, 2], [1, 4], [2, 0, step]]", 0.25f, 2.5f)]
    [InlineData("[[0, 2], [1, 4], [2, 0, step]]", 1.9f, 4f)]
    [InlineData("[[0.5, 2], [1, 4]]", 0f, 2f)]
    [InlineData("[[0.5, 2], [1, 4]]", 9f, 4f)]
    [InlineData("in-quad", 0.5f, 0.25f)]
    public void CurvesFollowTheirKeys(string yaml, float time, float expected) =>
        Assert.Equal(expected, Curve.Read(ContentNode.Parse(yaml, "curve")).Evaluate(time), 0.0001f);

    /// <summary>
    /// Refused are a list without keys, times that run backwards, a key without a value and an
    /// unknown word.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("[[1, 0], [0, 1]]")]
    [InlineData("[[0]]")]
    [InlineData("[[0, 1, sideways]]")]
    public void MalformedCurvesAreRefused(string yaml) =>
        Assert.Throws<ContentException>(() => Curve.Read(ContentNode.Parse(yaml, "curve")));
}

namespace Vo.Tests;

/// <summary>The pulsing mark on the ground under a walking boss.</summary>
public sealed class BossShadowTests : BossFight
{
    private const float RestScale = 0.85f;

    [Fact]
    public void ItPulsesInStrengthAndSizeAndEveryBossOfARunStartsItAfresh()
    {
        var boss = Meet<SpiderBossController>(EnemyId.SpiderBoss);
        var shadow = boss.Transform.FindChild("Shadow")!;
        var sprite = shadow.Require<SpriteRenderer>();
        var color = sprite.Color;

        var alphas = Sample(() => sprite.Alpha, 3f);
        var sizes = Sample(() => shadow.LocalScale.X, 3f);
        Assert.Equal(0.55f, alphas.Min(), 0.01f);
        Assert.Equal(0.9f, alphas.Max(), 0.01f);
        Assert.Equal(RestScale, sizes.Min(), 0.002f);
        Assert.Equal(RestScale * 1.04f, sizes.Max(), 0.002f);
        Assert.All(Sample(() => shadow.LocalScale.Y / shadow.LocalScale.X, 0.5f), ratio => Assert.Equal(1f, ratio, 0.0001f));

        // Cut off in the middle of a pulse, it comes back from its pool at rest, and pulses from full strength.
        Host.Run(0.3f);
        Kill(boss.Unit);
        MeetAgain(boss, EnemyId.SpiderBoss);
        Assert.Equal(color.WithAlpha(1f), sprite.Color.WithAlpha(1f));
        Assert.InRange(sprite.Alpha, 0.85f, 0.9f);
        Assert.InRange(shadow.LocalScale.X, RestScale, RestScale * 1.005f);
        Assert.Equal(RestScale * 1.04f, Sample(() => shadow.LocalScale.X, 2f).Max(), 0.002f);
    }
}

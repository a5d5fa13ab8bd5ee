/*
 * Follows one egg from its landing to its hatching and records the size of its shell, which must
 * pulse slightly at first and swell clearly at the end.
 */
namespace Vo.Tests;

public sealed class SpiderEggHatchTests : BossFight
{
    private const float Calm = 1.95f;
    private const float Cracking = 0.9f;

    [Fact]
    public void AnEggRaisesDustAsItLandsAndSwellsJustBeforeItHatches()
    {
        var boss = Meet<SpiderBossController>(EnemyId.SpiderBoss);
        var egg = AwaitUnit(EnemyId.SpiderEgg);
        // The boss is paused so that it lays no more eggs.
        boss.Pause = true;
        var shell = egg.Transform.FindChild("View/Egg")!;
        var dust = egg.Transform.FindChild("Dust")!.Require<ParticleSystem>();
        Assert.False(dust.IsPlaying);

        Await(() => !egg.Invisible);
        Host.Step();
        Assert.True(dust.IsPlaying);
        var start = Time.Now;
        List<(float At, float Scale)> sizes = [];
        Host.RunUntil(
            () =>
            {
                sizes.Add((Time.Now - start, shell.LocalScale.X));
                return !shell.SceneObject.IsActiveInScene;
            },
            limitSeconds: 5f);

        // Up to 1.95 + 0.9 - 0.1 = 2.75 s after landing the shell grows by about 5% at most.
        Assert.InRange(sizes.Where(size => size.At < Calm + Cracking - 0.1f).Max(size => size.Scale), 1.04f, 1.06f);
        Assert.InRange(sizes.Max(size => size.Scale), 1.28f, 1.45f);
    }
}

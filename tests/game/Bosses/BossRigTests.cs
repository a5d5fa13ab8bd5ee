/*
 * Plays the boss animations one after another, on a real boss and on a rig without parts, and
 * checks which callbacks report. Missing parts must not make an animation throw, and a death must
 * report even then, since otherwise whoever waits for it would wait for ever.
 */
namespace Vo.Tests;

public sealed class BossRigTests : ShortRun
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryAnimationOfTheBuffaloPlaysAndReportsOnWhateverPartsThereAre(bool hasParts)
    {
        var rig = Rig<BuffaloBossAnimator>(EnemyId.BuffaloBoss, hasParts);
        List<string> calls = [];

        PlayEach(
            rig.PlayIdle,
            rig.PlayWalkSlow,
            rig.PlayRun,
            () => rig.PlayChargePrep(pawOnRightFront: false, () => calls.Add("paw")),
            rig.PlayChargeRunLoop,
            () => rig.PlayChargeHitKnockback(() => calls.Add("impact"), () => calls.Add("recover")),
            () => rig.PlayHurt(() => calls.Add("hurt")),
            () => rig.PlayDeathCinematic(0.5f, () => calls.Add("dead")));

        // The paw callback comes four times in one preparation. Without parts, only the death
        // reports.
        Assert.Equal(hasParts ? "paw paw paw paw impact recover hurt dead" : "dead", string.Join(' ', calls));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryAnimationOfTheSpiderPlaysAndReportsOnWhateverPartsThereAre(bool hasParts)
    {
        var rig = Rig<SpiderBossAnimator>(EnemyId.SpiderBoss, hasParts);
        List<string> calls = [];

        PlayEach(
            () => rig.PlayRun(3f, Vector2.One),
            () => rig.HurtStagger(Vector2.UnitY),
            rig.PlayIdle,
            rig.ShootEggCannonBurst,
            () => rig.Bite(() => calls.Add("bite")),
            () => rig.PlayDeath(() => calls.Add("dead")),
            () => rig.SetPaused(true),
            () => rig.SetPaused(false),
            () => rig.PlayDeath(() => calls.Add("still")));

        Assert.Equal(hasParts ? "bite dead still" : "dead still", string.Join(' ', calls));
    }

    private T Rig<T>(EnemyId id, bool hasParts) where T : BossRig, new()
    {
        Begin(OneRoom, EndlessWait);
        // The bare object has the animator but no children, while the real one is found below a
        // unit created from its id.
        return hasParts ? TDObjectManager.Required.CreateUnit(id.ToString())!.FindBelow<T>()! : new SceneObject("Bare").Add<T>();
    }

    private void PlayEach(params Action[] animations)
    {
        foreach (var animation in animations)
        {
            animation();
            // Each animation gets one second before the next begins, which makes the order of the
            // collected words predictable.
            Host.Run(1f);
        }
    }
}

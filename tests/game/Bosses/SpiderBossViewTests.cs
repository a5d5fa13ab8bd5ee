namespace Vo.Tests;

/// <summary>What the spider's view shows of its fight: its gait, its spit and its end.</summary>
public sealed class SpiderBossViewTests : BossFight
{
    [Fact]
    public void ItRunsAfterTheTrainAndStandsStillOnceItHasCaughtUp()
    {
        var boss = Meet<SpiderBossController>(EnemyId.SpiderBoss);
        var knee = boss.Transform.FindChild("View/Rig/Body/Left0/Upper/Lower")!;
        Await(() => SwingOf(knee) > 15f);

        Train.Pause = true;
        Host.Run(4f);

        Assert.Equal(0f, SwingOf(knee), 0.01f);
        Assert.Equal(0f, Scalar.AngleBetween(0f, knee.LocalAngle), 0.01f);
    }

    [Fact]
    public void ItSpitsWithEachEggAndGushesAsItCollapses()
    {
        var boss = Meet<SpiderBossController>(EnemyId.SpiderBoss);
        var body = boss.Transform.FindChild("View/Rig/Body")!;
        var spray = boss.Transform.FindChild("View/Spray")!.Require<ParticleSystem>();
        var gush = boss.Transform.FindChild("View/Gush")!.Require<ParticleSystem>();
        Assert.False(spray.IsPlaying || gush.IsPlaying);

        Await(() => Playing(EnemyId.SpiderEgg).Count > 0);
        Assert.True(spray.IsEmitting);
        Assert.False(gush.IsPlaying);

        Train.Pause = true;
        Host.Run(2f);
        var standing = body.LocalPosition.Y;
        Kill(boss.Unit);
        Host.Step();
        Assert.True(gush.IsEmitting);
        Host.Run(1.2f);
        Assert.InRange(standing - body.LocalPosition.Y, 0.3f, 0.6f);
    }
}

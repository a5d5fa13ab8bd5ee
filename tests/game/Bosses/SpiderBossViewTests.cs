/*
 * Follows the boss through real fights and checks that its view agrees with them: the gait with
 * the distance to the train, the spray and gush with eggs and death, the way in with the side it
 * has chosen. The knee of the first left leg tells running from standing, since it moves in the
 * gait and rests otherwise.
 */
namespace Vo.Tests;

/// <summary>What the spider's view shows of its fight: its gait, its spit and its end.</summary>
public sealed class SpiderBossViewTests : BossFight
{
    private const int EggsInVolley = 4;

    [Fact]
    public void ItRunsAfterTheTrainAndStandsStillOnceItHasCaughtUp()
    {
        var boss = Meet<SpiderBossController>(EnemyId.SpiderBoss);
        var knee = boss.Transform.FindChild("View/Rig/Body/Left0/Upper/Lower")!;
        Await(() => SwingOf(knee) > 15f);

        Train.Pause = true;
        Host.Run(4f);

        Assert.Equal(0f, SwingOf(knee), 0.01f);
        // A knee frozen in mid-stride would be still as well, so its angle must also be zero.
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

        // The spider has to be standing when its height is read, or the bob of its gait would blur
        // the drop.
        Train.Pause = true;
        Host.Run(2f);
        var standing = body.LocalPosition.Y;
        Kill(boss.Unit);
        Host.Step();
        Assert.True(gush.IsEmitting);
        Host.Run(1.2f);
        Assert.InRange(standing - body.LocalPosition.Y, 0.3f, 0.6f);
    }

    [Fact]
    public void ItComesInFromAheadOnItsOwnSideAndKeepsToThatSide()
    {
        var sides = new List<float>();
        for (var i = 0; i < 10; i++)
        {
            var boss = Meet<SpiderBossController>(EnemyId.SpiderBoss);
            var side = MathF.Sign(boss.GetTargetPos().X - Train.GetCenterPosition().X);
            var from = boss.Transform.Position - Train.GetCenterPosition();
            Assert.InRange(from.Y, 5f, 9f);
            // Multiplying by the side makes the distance positive on either side, so one range
            // serves both.
            Assert.InRange(from.X * side, 9f, 13f);
            Assert.Equal(5f, MathF.Abs(boss.GetTargetPos().X - Train.GetCenterPosition().X), 0.01f);
            sides.Add(side);
        }

        // Ten meetings must bring the spider in from each side at least once.
        Assert.Contains(-1f, sides);
        Assert.Contains(1f, sides);
    }

    [Fact]
    public void AfterItsLastEggItWaitsForTheShotToEndBeforeItRunsAfterTheTrain()
    {
        var boss = Meet<SpiderBossController>(EnemyId.SpiderBoss);
        var knee = boss.Transform.FindChild("View/Rig/Body/Left0/Upper/Lower")!;
        Await(() => Playing(EnemyId.SpiderEgg).Count == EggsInVolley);
        var rest = knee.LocalAngle;

        // 0.28 s ends just before the shot does at 0.3 s, so the knee may not move yet.
        Assert.All(Sample(() => knee.LocalAngle, 0.28f), angle => Assert.Equal(rest, angle, 0.01f));
        Assert.True(SwingOf(knee) > 15f);
    }
}

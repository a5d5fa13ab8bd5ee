namespace Vo.Tests;

/// <summary>How the spider's view lets an egg shot play out in a real fight before it stands again or reels from a hit.</summary>
public sealed class SpiderBossLockTests : BossFight
{
    private const float Shot = 0.3f;
    private const int EggsInVolley = 4;

    [Fact]
    public void AShotPlaysToItsEndBeforeTheSpiderStandsAgainAndNoHitStaggersItMeanwhile()
    {
        var boss = Meet<SpiderBossController>(EnemyId.SpiderBoss);
        var body = boss.Transform.FindChild("View/Rig/Body")!;
        var uppers = Enumerable.Range(0, 4).SelectMany(i => new[] { body.FindChild($"Left{i}/Upper")!, body.FindChild($"Right{i}/Upper")! }).ToList();
        var home = body.LocalPosition;
        Train.Pause = true;

        // The last egg of the volley, after which the spider has time to stand.
        Await(() => Playing(EnemyId.SpiderEgg).Count == EggsInVolley);

        // A hit in the middle of the shot does not push the body aside, and the body dips and snaps as a shot should.
        Hurt(boss.Unit, 1);
        List<Vector3> poses = [];
        Sample(
            () =>
            {
                poses.Add(body.LocalPosition - home);
                return 0f;
            },
            0.25f);
        Assert.InRange(poses.Min(pose => pose.Y), -0.17f, -0.12f);
        Assert.InRange(poses.Max(pose => pose.Y), 0.12f, 0.25f);
        Assert.InRange(poses.Max(pose => MathF.Abs(pose.X)), 0f, 0.02f);

        // Its legs stay braced outward until the shot is over, and then it stands with them at rest.
        Assert.True(uppers.Count(upper => Scalar.AngleBetween(0f, upper.LocalAngle) * (upper.Parent!.SceneObject.Name.StartsWith("Left") ? 1f : -1f) > 4.5f) >= 4);
        Host.Run(Shot);
        Assert.Equal(0f, body.LocalPosition.Y - home.Y, 0.002f);
        Assert.DoesNotContain(uppers, upper => MathF.Abs(Scalar.AngleBetween(0f, upper.LocalAngle)) > 4.1f);
    }

    [Fact]
    public void OutsideAShotAHitStaggersItThoughNotAgainForALittleWhile()
    {
        var boss = Meet<SpiderBossController>(EnemyId.SpiderBoss);
        var body = boss.Transform.FindChild("View/Rig/Body")!;
        var home = body.LocalPosition.X;
        var flashes = boss.Unit.Renderer!.FindAllBelow<SpriteRenderer>(includeInactive: true).Where(sprite => sprite.SceneObject.Name == "Hit_Flash").ToList();
        boss.Pause = true;
        Host.Run(0.5f);
        Assert.DoesNotContain(flashes, flash => flash.Enabled);

        Hurt(boss.Unit, 1);
        Assert.True(flashes.Count >= 10);
        Assert.All(flashes, flash => Assert.True(flash.Enabled));
        Assert.InRange(Sample(() => body.LocalPosition.X - home, 0.3f).Max(), 0.1f, 0.15f);
        Host.Run(0.4f);
        Hurt(boss.Unit, 1);
        Assert.InRange(Sample(() => MathF.Abs(body.LocalPosition.X - home), 0.3f).Max(), 0f, 0.001f);
        Host.Run(0.2f);
        Hurt(boss.Unit, 1);
        Assert.InRange(Sample(() => body.LocalPosition.X - home, 0.3f).Max(), 0.1f, 0.15f);
    }
}

namespace Vo.Tests;

/// <summary>What a player sees of a spider's egg from the shot to the hatching, and of the spider as it shoots.</summary>
public sealed class SpiderEggLooksTests : BossFight
{
    [Fact]
    public void AnEggSpinsInFlightThenLiesThrobbingOnItsShadowCracksAndVanishesInAPuff()
    {
        var boss = Meet<SpiderBossController>(EnemyId.SpiderBoss);
        var egg = AwaitUnit(EnemyId.SpiderEgg);
        boss.Pause = true;
        var shell = egg.Transform.FindChild("View/Egg")!;
        var shadow = egg.Transform.FindChild("Shadow")!.SceneObject;
        var cracks = shell.FindChild("Cracks")!.Require<SpriteRenderer>();

        Assert.True(shell.SceneObject.IsActiveInScene);
        Assert.False(shadow.IsActive);
        var angle = egg.Transform.Angle;
        Host.Step();
        Assert.Equal(360f * Host.FrameSeconds, Scalar.AngleBetween(angle, egg.Transform.Angle), tolerance: 0.5f);

        Await(() => !egg.Invisible);
        Host.Step();
        Assert.True(shadow.IsActive);
        Assert.Equal(0f, egg.Transform.Angle);
        var scales = Sample(() => shell.LocalScale.X, 1.5f);
        Assert.InRange(scales.Min(), 0.99f, 1.01f);
        Assert.InRange(scales.Max(), 1.04f, 1.06f);
        Assert.Equal(0f, cracks.Alpha);
        Assert.Equal(Vector3.Zero, shell.LocalPosition);

        Host.Run(1f);
        Assert.NotEqual(Vector3.Zero, shell.LocalPosition);
        Assert.True(cracks.Alpha > 0.5f);

        var place = egg.Transform.Position.XY;
        var puffs = Effects("Disappear");
        Await(() => !egg.IsInPlay);
        Assert.Equal(place, Assert.Single(Effects("Disappear").Except(puffs)).Transform.Position.XY);
    }

    [Fact]
    public void TheSpiderTurnsOutwardToShootAndCrouchesAtEachEgg()
    {
        var boss = Meet<SpiderBossController>(EnemyId.SpiderBoss);
        var body = boss.Transform.FindChild("View/Rig/Body")!;

        // A still train keeps the spider at its station, where nothing but a volley turns it.
        Train.Pause = true;
        Await(() => Vector2.Distance(boss.Transform.Position.XY, boss.GetTargetPos()) < 0.1f);
        var side = MathF.Sign(boss.Transform.Position.X - Train.GetCenterPosition().X);

        // It arrives facing the train, whichever way it walked in.
        boss.Unit.Renderer!.Rotate(-side);
        Await(() => Playing(EnemyId.SpiderEgg).Count > 0);

        Assert.Equal(side, MathF.Sign(boss.Unit.Renderer!.Transform.LocalScale.X));
        var heights = Sample(() => body.LocalScale.Y, 0.3f);
        Assert.InRange(heights.Min(), 0.8f, 0.86f);
    }
}

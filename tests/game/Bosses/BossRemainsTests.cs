/*
 * Checks the effects left by a destroyed boss or car, using the BossFight helpers to meet the
 * boss, kill it and find what is shown.
 */
namespace Vo.Tests;

/// <summary>What is left on screen when a boss, or a part of one, is destroyed.</summary>
public sealed class BossRemainsTests : BossFight
{
    [Theory]
    [InlineData(EnemyId.BuffaloBoss, "BossDieExplosion", 2.1f)]
    [InlineData(EnemyId.SpiderBoss, "BossDieExplosion", 1.6f)]
    [InlineData(EnemyId.TrainBoss, "TrainBossWreck", 0f)]
    public void ABossBlowsUpWhereItFellOnceItsFallIsOver(EnemyId id, string effect, float fall)
    {
        var boss = Meet<EnemyController>(id);
        // Noted before the kill, as the effect is compared with where the boss stood.
        var place = boss.Transform.Position.XY;

        Kill(boss.Unit);

        // The expected fall is the time from the kill to the effect, and zero means at once.
        Assert.Equal(fall, SecondsUntil(() => Shown(effect).Count > 0), tolerance: 0.1f);
        Assert.Equal(place, Assert.Single(Shown(effect)), (a, b) => Vector2.Distance(a, b) < 0.5f);
    }

    [Fact]
    public void ADestroyedCarVanishesInAPuffTwiceTheUsualSize()
    {
        var car = Meet<TrainBossController>(EnemyId.TrainBoss).AllCars[0];
        var place = car.Transform.Position.XY;
        // Puffs already on screen are set aside, so that just the one caused by this kill is
        // examined.
        var before = Effects("Disappear");

        Kill(car.Unit);
        Host.Step();

        var puff = Assert.Single(Effects("Disappear").Except(before));
        Assert.Equal(place, puff.Transform.Position.XY, (a, b) => Vector2.Distance(a, b) < 0.01f);
        Assert.Equal(new Vector3(2f, 2f, 1f), puff.Transform.LocalScale);
    }
}

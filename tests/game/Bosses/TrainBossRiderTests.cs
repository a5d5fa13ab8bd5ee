namespace Vo.Tests;

/// <summary>The enemies that ride a summoning car until it throws them.</summary>
public sealed class TrainBossRiderTests : BossFight
{
    private const float LoadSpread = 0.5f;

    [Fact]
    public void RidersStandIdleScatteredOverTheLoadAndNoBlowReachesThem()
    {
        var boss = Meet<TrainBossController>(EnemyId.TrainBoss);
        boss.CreateCar(EnemyId.BossCarSummon, skipAppear: false);
        var car = boss.AllCars[^1];
        var hold = car.Transform.FindChild("Load")!;
        var load = hold.FindAllBelow<Unit>();
        Host.Step();

        Assert.All(load, rider => Assert.Equal("idle", rider.FindBelow<Skeleton>()!.ClipOn()?.Name));
        var offsets = load.Select(rider => rider.Transform.Position.XY - hold.Position.XY).ToList();
        Assert.All(offsets, offset => Assert.True(MathF.Abs(offset.X) <= LoadSpread && MathF.Abs(offset.Y) <= LoadSpread, $"{offset}"));
        Assert.True(offsets.Max(offset => offset.X) - offsets.Min(offset => offset.X) > 0.3f);
        Assert.True(offsets.Max(offset => offset.Y) - offsets.Min(offset => offset.Y) > 0.3f);

        // Each throw puffs out fumes.
        var fumes = car.Transform.FindChild("Fumes")!.Require<ParticleSystem>();
        Assert.False(fumes.IsPlaying);

        // Neither aboard nor in the air can a rider be hurt.
        Hurt(load[0], 1);
        Assert.Equal(0, Wounds(load[0]));
        Await(() => !load[0].Transform.IsWithin(car.Transform));
        Assert.True(fumes.IsEmitting);
        Host.Step(3);
        Hurt(load[0], 1);
        Assert.Equal(0, Wounds(load[0]));
    }

    [Fact]
    public void ARiderInTheAirWhenItsCarGoesFliesOnAtItsOwnPaceWhenTheCarComesBack()
    {
        var boss = Meet<TrainBossController>(EnemyId.TrainBoss);
        boss.CreateCar(EnemyId.BossCarSummon, skipAppear: false);
        var car = boss.AllCars[^1];
        var rider = car.Transform.FindChild("Load")!.FindAllBelow<Unit>()[0];
        Await(() => !rider.Transform.IsWithin(car.Transform));
        var start = rider.Transform.Position.X;
        Host.Step(2);
        var pace = rider.Transform.Position.X - start;

        // The car leaves the fight at once, and is back at once as a car that a train starts with.
        RunUnits.Remove(car.Unit);
        boss.CreateCar(EnemyId.BossCarSummon, skipAppear: true);
        Assert.Same(car, boss.AllCars[^1]);
        Assert.True(rider.Invisible);

        var before = rider.Transform.Position.X;
        Host.Step(2);
        Assert.Equal(pace, rider.Transform.Position.X - before, 0.1f * MathF.Abs(pace));
    }
}

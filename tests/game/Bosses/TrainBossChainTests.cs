/*
 * Runs the enemy train fight in a headless game and checks how its cars and locomotive move in
 * relation to the player's train. Each test meets a boss through the BossFight base and then lets
 * time pass by waiting on conditions, so the checks in a test depend on their order. Lag measures
 * the gap the pace tests watch, while Summoner adds a car of riders for the pooling test and Brood
 * counts the riders in play.
 */
namespace Vo.Tests;

/// <summary>How the enemy train keeps level with the player's and how the cars it adds join it.</summary>
public sealed class TrainBossChainTests : BossFight
{
    private const float CarSpacing = 2.6f;

    /// <summary>
    /// Positive while the boss has the smaller Y and still has ground to make up; negative once it
    /// is ahead.
    /// </summary>
    private static float Lag(Component boss) => Train.Transform.Position.Y - boss.Transform.Position.Y;

    [Fact]
    public void AnAddedCarCannotBeHitWhileItRunsUpAndThenRunsWithTheTrain()
    {
        var boss = Meet<TrainBossController>(EnemyId.TrainBoss);
        Await(() => boss.AllCars.Count == 3);
        var (ahead, added) = (boss.AllCars[1], boss.AllCars[2]);

        // The blow must come before the wait below, while the car is still Invisible. Both wound
        // counts are summed because a car passes its hits on to the locomotive.
        Hurt(added.Unit, 1);
        Assert.Equal(0, Wounds(added.Unit) + Wounds(boss.Unit));
        Assert.True(Vector3.Distance(added.Transform.Position, ahead.Transform.Position) > CarSpacing + 5f);

        Await(() => !added.Unit.Invisible);
        Assert.True(added.Transform.IsWithin(boss.Transform));
        var start = boss.Transform.Position;
        // RunUntil returns false when the limit passes without the condition, so the gap stays
        // within 0.2 of CarSpacing for 1.5 s. The distance check after it shows that the train was
        // really moving meanwhile.
        Assert.False(Host.RunUntil(
            () => MathF.Abs(Vector3.Distance(added.Transform.Position, ahead.Transform.Position) - CarSpacing) > 0.2f,
            limitSeconds: 1.5f));
        Assert.True(Vector3.Distance(boss.Transform.Position, start) > 1.5f);
    }

    [Fact]
    public void ItRacesUpUntilItIsLevelWithTheTrainAndThenKeepsLevel()
    {
        var boss = Meet<TrainBossController>(EnemyId.TrainBoss);
        Assert.True(Lag(boss) > 10f);
        Await(() => Lag(boss) < 3f);

        // At the pace of the train the last three units would take it seconds more.
        Assert.True(SecondsUntil(() => Lag(boss) < 0.1f) < 0.8f);

        var lags = Sample(() => Lag(boss), 4f);
        Assert.InRange(lags.Min(), -1f, 1f);
        Assert.InRange(lags.Max(), -1f, 1f);
    }

    [Fact]
    public void ASummoningCarBackFromItsPoolThrowsOnlyItsNewLoad()
    {
        const int Riders = 6;
        var boss = Meet<TrainBossController>(EnemyId.TrainBoss);
        var first = Summoner(boss);
        var load = first.Transform.FindChild("Load")!.FindAllBelow<Unit>();
        // Once the second rider is off, the car dies with some riders thrown and others still
        // aboard, which are the two leftovers a reused car could wrongly throw again.
        Await(() => !load[1].Transform.IsWithin(first.Transform));
        Kill(first.Unit);
        Await(() => !first.SceneObject.IsActive);
        // Gives the riders in the air time to land, so that they are in the count before the
        // second load comes.
        Host.Run(2f);
        var landed = Brood().Count;

        var second = Summoner(boss);
        Assert.Same(first, second);
        Await(() => !second.SceneObject.IsActive);

        // What the first life left aboard or in the air is not thrown again.
        Assert.Equal(landed + Riders, Brood().Count);
    }

    private static List<Unit> Brood() => [.. Playing(EnemyId.Melee), .. Playing(EnemyId.Fast)];

    private static TrainBossCarController Summoner(TrainBossController boss)
    {
        boss.CreateCar(EnemyId.BossCarSummon, skipAppear: false);
        return boss.AllCars[^1];
    }
}

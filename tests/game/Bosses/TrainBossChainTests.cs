namespace Vo.Tests;

/// <summary>How the enemy train keeps level with the player's and how the cars it adds join it.</summary>
public sealed class TrainBossChainTests : BossFight
{
    private const float CarSpacing = 2.6f;

    private static float Lag(Component boss) => Train.Transform.Position.Y - boss.Transform.Position.Y;

    [Fact]
    public void AnAddedCarCannotBeHitWhileItRunsUpAndThenRunsWithTheTrain()
    {
        var boss = Meet<TrainBossController>(EnemyId.TrainBoss);
        Await(() => boss.AllCars.Count == 3);
        var (ahead, added) = (boss.AllCars[1], boss.AllCars[2]);

        Hurt(added.Unit, 1);
        Assert.Equal(0, Wounds(added.Unit) + Wounds(boss.Unit));
        Assert.True(Vector3.Distance(added.Transform.Position, ahead.Transform.Position) > CarSpacing + 5f);

        Await(() => !added.Unit.Invisible);
        Assert.True(added.Transform.IsWithin(boss.Transform));
        var start = boss.Transform.Position;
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

        var lags = new List<float>();
        Host.RunUntil(
            () =>
            {
                lags.Add(Lag(boss));
                return false;
            },
            limitSeconds: 4f);
        Assert.InRange(lags.Min(), -1f, 1f);
        Assert.InRange(lags.Max(), -1f, 1f);
    }
}

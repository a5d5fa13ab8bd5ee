namespace Zorvan.Tests;

/// <summary>Where a troop goes once it is down on the battlefield, and what it goes after.</summary>
public sealed class TroopMarchTests
{
    [Fact]
    public void ATroopMarchesRightUntilAnEnemyLandsThenHuntsItDownAndHitsIt()
    {
        using var stage = new Stage(new GameConfig { StaticBlocks = [Source(2, 0)], Waves = [Wave(Turn(EnemyId.Normal1, delay: 6f))] });
        stage.Press("Play");
        stage.Until(() => Troops.Exists(OnTheGround));
        var troop = Troops.Single(OnTheGround);
        var landed = troop.Transform.Position;

        stage.Host.Run(seconds: 1f);
        Assert.InRange(troop.Transform.Position.X - landed.X, 1f, 4f);
        Assert.Equal(landed.Y, troop.Transform.Position.Y, tolerance: 0.05f);
        Assert.Equal(Direction.Right, troop.Unit.Renderer!.Direction);

        stage.Until(() => Enemies.Count == 1);
        var enemy = Enemies[0];
        stage.Until(() => !enemy.Invisible);
        var apart = Vector2.Distance(troop.Transform.Position.XY, enemy.Transform.Position.XY);
        Assert.Equal(landed.Y, troop.Transform.Position.Y, tolerance: 0.05f);

        stage.Until(() => enemy.GetRemainHp() < enemy.GetMaxHP(), seconds: 5f);
        Assert.True(OnTheGround(troop));
        Assert.True(
            Vector2.Distance(troop.Transform.Position.XY, enemy.Transform.Position.XY) < apart - 1f,
            "The troop did not close in on the enemy.");
        Assert.True(troop.Transform.Position.Y < landed.Y - 0.5f, "The troop kept to its line rather than go for the enemy below it.");
    }

    [Fact]
    public void ATroopWithNothingToFightWalksOffPastTheRightWall()
    {
        using var stage = new Stage(Source(2, 0));
        stage.Press("Play");
        stage.Until(() => Troops.Exists(OnTheGround));
        var troop = Troops.Single(OnTheGround);
        var (line, farthest) = (troop.Transform.Position.Y, float.MinValue);
        stage.Host.FrameStarting += () => farthest = OnTheGround(troop) ? troop.Transform.Position.X : farthest;

        stage.Until(() => !OnTheGround(troop), seconds: 20f);

        Assert.Equal(Manager.Map.XRight, farthest, tolerance: 0.1f);
        Assert.Equal(line, troop.Transform.Position.Y, tolerance: 0.05f);
        Assert.DoesNotContain(troop, Troops);
    }

    private static bool OnTheGround(TroopController troop) => troop.CurState == TroopController.State.Ground;
}

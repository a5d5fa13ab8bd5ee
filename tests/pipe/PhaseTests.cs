namespace Zorvan.Tests;

public sealed class PhaseTests
{
    [Fact]
    public void TheGridRisesForTheBattleAndComesBackDownForTheNextShop()
    {
        using var stage = new Stage(new GameConfig { Waves = [Wave(Turn(EnemyId.Normal1)), Wave(Turn(EnemyId.Normal1))] });
        var shopping = Grid.Transform.Position.Y;

        stage.Press("Play");
        stage.Host.Run(seconds: 0.6f);
        var fighting = Grid.Transform.Position.Y;
        stage.Until(() => Enemies is [{ Invisible: false }]);
        Hurt(Enemies[0], 1000);
        stage.Until(() => Shop.IsOpen);
        stage.Host.Run(seconds: 0.6f);

        Assert.True(fighting > shopping + 0.5f, $"The grid went from {shopping} to {fighting}.");
        Assert.Equal(shopping, Grid.Transform.Position.Y, tolerance: 0.001f);
    }
}

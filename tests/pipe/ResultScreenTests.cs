namespace Zorvan.Tests;

public sealed class ResultScreenTests
{
    [Fact]
    public void NoWaveOpensOnceTheStageHasEnded()
    {
        using var stage = new Stage(new GameConfig { Waves = [Wave(Turn(EnemyId.Normal1)), Wave(Turn(EnemyId.Wolf))] });
        stage.Press("Play");
        stage.Until(() => Enemies.Count(enemy => !enemy.Invisible) == 1);

        Enemies.ForEach(enemy => Hurt(enemy, 1000));
        stage.Host.Run(seconds: 1f);
        Manager.SubHP(99);
        stage.Host.Run(seconds: 3f);

        Assert.Equal(GamePlayManager.GameState.End, Manager.State);
        Assert.False(Shop.IsOpen);
        Assert.False(Shows("Wave 2/2"));
    }
}

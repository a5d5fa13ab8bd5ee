/*
 * Plays waves of enemies through a simulated stage and checks the gold, hit points, popups and
 * game state that follow. The stage tests build a small GameConfig, start the game, advance
 * simulated time until a condition holds, and then read Manager, Enemies and Troops. The last two
 * tests drive a HeadlessHost themselves, because they load scenes by name and need control over
 * what is set before the load.
 */
using Orvel.UI;

namespace Zorvan.Tests;

public sealed class WaveTests
{
    [Fact]
    public void KillsPayTheWavesGoldExactlyAndLeadToTheNextShop()
    {
        using var stage = new Stage(new GameConfig { Waves = [Wave(Turn(EnemyId.Normal1, 11), gold: 7), Wave(Turn(EnemyId.Wolf))] });
        stage.Press("Play");
        // Waits until all eleven have landed, since an invisible enemy is not yet in the fight.
        stage.Until(() => Enemies.Count(enemy => !enemy.Invisible) == 11);

        // Two of eleven kills are worth 7 * 2 / 11 = 1.27 gold, of which 1 shows. The fraction
        // must not be lost, because all eleven together have to pay 7.
        Enemies.Take(2).ToList().ForEach(enemy => Hurt(enemy, 1000));
        stage.Host.Step();
        Assert.Equal((1, 2), (Manager.Gold, Manager.EnemyKilledCount));

        Enemies.ForEach(enemy => Hurt(enemy, 1000));
        // The two runs bracket the pause after the last kill: at 2.3 seconds the battle still
        // stands, and by 2.5 the shop is open.
        stage.Host.Run(seconds: 2.3f);
        Assert.Equal((7, GamePlayManager.GameState.Battle), (Manager.Gold, Manager.State));

        stage.Host.Run(seconds: 0.2f);
        Assert.True(Shop.IsOpen);
        Assert.True(Shows("Wave 2/2"));
    }

    [Fact]
    public void AnEnemyIsOutOfTheFightUntilItLands()
    {
        using var stage = new Stage(new GameConfig { Waves = [Wave(Turn(EnemyId.Range1))] });
        Shop.OnBtnPlay();

        stage.Until(() => Enemies.Count == 1);
        Assert.True(Enemies[0] is { Invisible: true, Weapons: [{ Pause: true }] });
        stage.Until(() => Enemies[0] is { Invisible: false, Weapons: [{ Pause: false }] }, seconds: 1f);
    }

    [Fact]
    public void TroopsWinTheLastWaveCheerAndEndTheStage()
    {
        var wave = Wave(Turn(EnemyId.Normal1, delay: 3f));
        using var stage = new Stage(new GameConfig { StaticBlocks = [Source(2, 0, star: 3)], Waves = [wave] });
        stage.Press("Play");

        // The cheer has to be caught on the way, because the troops are gone by the final check.
        stage.Until(() => Troops.Exists(troop => troop.CurState == TroopController.State.Victory));
        stage.Until(() => Manager.State == GamePlayManager.GameState.End);
        stage.Host.Run(seconds: 5f);

        Assert.True(Shows("VICTORY"));
        Assert.Empty(Troops);
    }

    /// <summary>
    /// Each of the two wolves costs one hit point, so 3 leaves 1 and a victory, while 2 leaves 0
    /// and a defeat.
    /// </summary>
    [Theory]
    [InlineData(3, "VICTORY")]
    [InlineData(2, "DEFEAT")]
    public void EnemiesThatGetThroughCostHitPointsAndPayNothing(int hp, string result)
    {
        using var stage = new Stage(new GameConfig { DefaultHP = hp, Waves = [Wave(Turn(EnemyId.Wolf, 2), gold: 10)] });
        stage.Press("Play");

        stage.Until(() => Manager.State == GamePlayManager.GameState.End);
        stage.Host.Run(seconds: 4f);

        Assert.Equal((hp - 2, 0), (Manager.HP, Manager.Gold));
        Assert.Empty(Enemies);
        Assert.True(Shows(result));
    }

    [Fact]
    public void NoEnemyComesAfterADefeat()
    {
        using var stage = new Stage(new GameConfig { Waves = [Wave(Turn(EnemyId.Normal1, 50))] });
        stage.Press("Play");
        stage.Until(() => Enemies.Count == 2);

        // Far more damage than needed must leave HP at 0, not below it.
        Manager.SubHP(99);
        stage.Host.Run(seconds: 3f);

        Assert.Equal((0, 2), (Manager.HP, Enemies.Count));
    }

    /// <summary>
    /// A win at 4 leads to 5, a loss repeats 4, and a win at 10 stays at 10.
    /// </summary>
    [Theory]
    [InlineData(4, true, 5)]
    [InlineData(4, false, 4)]
    [InlineData(10, true, 10)]
    public void TheResultsButtonStartsTheRightStage(int played, bool isWin, int next)
    {
        using var host = new HeadlessHost("pipe");
        Application.RequestedStage = played;
        Scenes.LoadNow("pipe_demo");
        host.Step();
        var first = Manager;

        first.EndGame(isWin);
        host.Run(seconds: 1f);
        // Single fails unless exactly one button of the top popup can be reached.
        host.Click(UIManager.GetTopVisiblePopup()!.FindAllBelow<Button>().Single(host.CanReach));
        host.Run(seconds: 2f);

        // A different manager proves that the scene was loaded anew.
        Assert.NotSame(first, Manager);
        Assert.Equal((next, GamePlayManager.GameState.Prepare), (Manager.GameConfig.Stage, Manager.State));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void TheCaptureSceneHidesTheHudAndFightsAfterItsActions()
    {
        using var host = new HeadlessHost("pipe");
        host.Display.Size = new Int2(540, 1200);
        Scenes.LoadNow("pipe_capture");
        host.Run(seconds: 1f);
        Assert.False(Shows("Wave 1/6"));
        Assert.Equal(15f * 1.25f, Manager.WorldCamera.Size, tolerance: 0.01f);

        host.Click(Scenes.FindObject("Play")!);
        host.Run(seconds: 1f);
        Assert.True(TDObjectManager.Required.IsPause);

        Assert.True(host.RunUntil(() => Troops.Count > 0));
        Assert.Empty(host.Errors);
    }
}

/*
 * Follows the game from shop to battle and back, checking the height of the grid, the music, when
 * a wave ends and where a coin flies. The tests share one path: press "Play", wait for visible
 * enemies, kill them with heavy damage and wait for the shop. Stages that must come back to the
 * shop have a second wave.
 */
using Orvel.UI;

namespace Zorvan.Tests;

public sealed class PhaseTests
{
    [Fact]
    public void TheGridRisesForTheBattleAndComesBackDownForTheNextShop()
    {
        using var stage = new Stage(new GameConfig { Waves = [Wave(Turn(EnemyId.Normal1)), Wave(Turn(EnemyId.Normal1))] });
        // The height has to be read before "Play", as it is the one the grid must return to.
        var shopping = Grid.Transform.Position.Y;

        stage.Press("Play");
        stage.Host.Run(seconds: 0.6f);
        var fighting = Grid.Transform.Position.Y;
        // An enemy can be listed while still invisible, so its presence alone is not enough.
        stage.Until(() => Enemies is [{ Invisible: false }]);
        Hurt(Enemies[0], 1000);
        stage.Until(() => Shop.IsOpen);
        stage.Host.Run(seconds: 0.6f);

        Assert.True(fighting > shopping + 0.5f, $"The grid went from {shopping} to {fighting}.");
        Assert.Equal(shopping, Grid.Transform.Position.Y, tolerance: 0.001f);
    }

    [Fact]
    public void EachPhaseHasItsOwnMusicAndItsOwnCall()
    {
        using var stage = new Stage(new GameConfig { Waves = [Wave(Turn(EnemyId.Normal1)), Wave(Turn(EnemyId.Normal1))] });
        // The whole list is compared, so a track that kept playing beside the right one would fail
        // this too.
        Assert.Equal(["bg_prepare"], Playing(stage, "bg_"));

        stage.Press("Play");
        stage.Host.Run(seconds: 0.1f);
        Assert.Equal(["bg_battle"], Playing(stage, "bg_"));
        Assert.Equal(1, stage.Host.Sound.TimesPlayed("sfx_battle_start"));

        stage.Until(() => Enemies is [{ Invisible: false }]);
        Hurt(Enemies[0], 1000);
        stage.Until(() => Shop.IsOpen);
        stage.Host.Run(seconds: 0.1f);
        Assert.Equal(["bg_prepare"], Playing(stage, "bg_"));
        Assert.Equal(1, stage.Host.Sound.TimesPlayed("sfx_battle_end"));
    }

    [Fact]
    public void AWaveOfSeveralTurnsLastsUntilTheLastEnemyOfAll()
    {
        // Two turns of two enemies make four, the second turn coming with a delay of one second.
        var first = Wave(Turn(EnemyId.Normal1, 2));
        first.EnemyTurns.Add(Turn(EnemyId.Normal1, 2, delay: 1f));
        using var stage = new Stage(new GameConfig { Waves = [first, Wave(Turn(EnemyId.Normal1))] });
        stage.Press("Play");
        // All four must be out before any is killed; otherwise the later turn would keep the wave
        // open and the check below would prove nothing.
        stage.Until(() => Enemies.Count(enemy => !enemy.Invisible) == 4);

        // The first enemy is spared and is the one killed at the end.
        Enemies.Skip(1).ToList().ForEach(enemy => Hurt(enemy, 1000));
        stage.Host.Run(seconds: 3f);
        Assert.Equal((GamePlayManager.GameState.Battle, false), (Manager.State, Shop.IsOpen));

        Hurt(Enemies[0], 1000);
        stage.Until(() => Shop.IsOpen, seconds: 3f);
    }

    [Fact]
    public void AKillThrowsOutOneCoinThatFliesToTheGoldCounter()
    {
        // With two enemies, killing one leaves the battle running while the coin flies.
        using var stage = new Stage(new GameConfig { Waves = [Wave(Turn(EnemyId.Normal1, 2), gold: 10)] });
        stage.Press("Play");
        stage.Until(() => Enemies.Count(enemy => !enemy.Invisible) == 2);

        Hurt(Enemies[0], 1000);
        stage.Until(() => Scenes.FindAll<DropGold>().Count == 1, seconds: 1f);
        var coin = Scenes.FindAll<DropGold>()[0];
        // The coin goes inactive on arrival and keeps its last position, which is read below.
        stage.Until(() => !coin.SceneObject.IsActive, seconds: 2f);

        var counter = UIManager.GetVisiblePopup(nameof(PopupName.GamePlay)) is UIGamePlayPopup hud ? hud.TransGoldIcon : null;
        // The counter lies on the screen and the coin in the world, so the counter's place is
        // converted before the distance is taken.
        var target = Manager.WorldCamera.ScreenToWorld(counter!.ScreenPosition);
        Assert.InRange(Vector2.Distance(target, coin.Transform.Position.XY), 0f, 0.05f);
    }

    /// <summary>
    /// Stopped sounds stay in the played list and have to be filtered out.
    /// </summary>
    private static List<string> Playing(Stage stage, string prefix) =>
        [.. stage.Host.Sound.Played.Where(sound => sound.Name.StartsWith(prefix, StringComparison.Ordinal) && !sound.IsStopped)
            .Select(sound => sound.Name)];
}

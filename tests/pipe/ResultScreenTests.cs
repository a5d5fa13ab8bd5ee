/*
 * Ends stages by victory, by defeat or directly through EndGame, and checks the result popup and
 * what its button starts. The first two tests play through a Stage; the last loads the scene on
 * its own host, because it chooses the stage number before loading.
 */
using Orvel.UI;

namespace Zorvan.Tests;

public sealed class ResultScreenTests
{
    /// <summary>
    /// Null until the result is the topmost visible popup, so waiting for it to be set waits for
    /// the screen to open.
    /// </summary>
    private static UIStageResultPopup? Result => UIManager.GetTopVisiblePopup() as UIStageResultPopup;

    /// <summary>The words on the screen, from the top down, as a player reads them.</summary>
    private static List<string> Words(UIPopup popup) =>
        [.. popup.FindAllBelow<Text>().Select(text => text.Value)];

    private static string Banner(UIPopup popup) => popup.Container.RectTransform!.FindAllBelow<Image>()
        .Single(image => image.SceneObject.Name == "Banner").Sprite!.Name;

    [Fact]
    public void NoWaveOpensOnceTheStageHasEnded()
    {
        using var stage = new Stage(new GameConfig { Waves = [Wave(Turn(EnemyId.Normal1)), Wave(Turn(EnemyId.Wolf))] });
        stage.Press("Play");
        stage.Until(() => Enemies.Count(enemy => !enemy.Invisible) == 1);

        Enemies.ForEach(enemy => Hurt(enemy, 1000));
        stage.Host.Run(seconds: 1f);
        // The life runs out after the first wave's enemy is dead but before the next wave has
        // opened, so the pending opening must be dropped.
        Manager.SubHP(99);
        stage.Host.Run(seconds: 3f);

        Assert.Equal(GamePlayManager.GameState.End, Manager.State);
        Assert.False(Shop.IsOpen);
        Assert.False(Shows("Wave 2/2"));
        var result = Assert.IsType<UIStageResultPopup>(UIManager.GetTopVisiblePopup());
        // The enemy killed counts as stopped, yet the wave does not count as held.
        Assert.Equal(("DEFEAT", 0, 1), (Words(result)[0], result.Result.WavesHeld, result.Result.EnemiesStopped));
    }

    /// <summary>Two of nine's enemies are killed in the first wave; the second wave's two wolves get through.</summary>
    [Theory]
    [InlineData(3, "VICTORY", "results/stage_won", "2/2", "Next stage")]
    [InlineData(2, "DEFEAT", "results/stage_lost", "1/2", "Try again")]
    public void TheEndShowsItsBannerAndTheFiguresOfTheWholeStage(int hp, string title, string banner, string waves, string button)
    {
        // The two wolves cost two lives between them: 3 leaves one and wins, 2 leaves none and
        // loses. The gold is 20 plus the 6 of the first wave, which gives the 26 checked below.
        using var stage = new Stage(new GameConfig
        {
            DefaultHP = hp,
            DefaultGold = 20,
            Waves = [Wave(Turn(EnemyId.Normal1, 2), gold: 6), Wave(Turn(EnemyId.Wolf, 2))],
        });
        stage.Press("Play");
        stage.Until(() => Enemies.Count(enemy => !enemy.Invisible) == 2);
        Enemies.ForEach(enemy => Hurt(enemy, 1000));
        stage.Until(() => Shop.IsOpen);
        // A copy taken between the waves, so that later writes would show up as a difference from
        // it.
        var saved = stage.Host.Storage is MemoryStorage memory ? memory.Files.ToDictionary() : null;

        stage.Press("Play");
        stage.Until(() => Result is not null);
        // Read as soon as the screen opens, so the sound has to come with it and not during the
        // two seconds after.
        var opened = stage.Host.Sound.TimesPlayed(title == "VICTORY" ? "sfx_stage_won" : "sfx_stage_lost");
        stage.Host.Run(seconds: 2f);

        var result = Result!;
        Assert.Equal((title, banner), (Words(result)[0], Banner(result)));
        // The title is at index 0 and was checked above. The two enemies stopped are those of the
        // first wave.
        Assert.Equal(["Brute Quarry", "Stage", "9", "Waves held", waves, "Enemies stopped", "2", button], Words(result)[1..]);
        Assert.Equal(1, opened);
        Assert.True(stage.Host.CanReach(result.FindAllBelow<Button>().Single()));
        Assert.Equal(26, Manager.Gold);
        Assert.Equal(saved, (stage.Host.Storage as MemoryStorage)?.Files.ToDictionary());
    }

    /// <summary>
    /// A win leads from stage 4 to 5 and a loss back to 4; a win at 10 stays at 10 under a label of
    /// its own.
    /// </summary>
    [Theory]
    [InlineData(4, true, 5, "Next stage")]
    [InlineData(4, false, 4, "Try again")]
    [InlineData(10, true, 10, "Play again")]
    public void ItsButtonSaysWhereItLeadsAndStartsThatStageAfresh(int played, bool isWin, int next, string label)
    {
        using var host = new HeadlessHost("pipe");
        // Must be set before the scene loads to take effect on it.
        Application.RequestedStage = played;
        Scenes.LoadNow("pipe_demo");
        host.Step();
        // Kept because Manager gives another object once the button has started the next stage.
        var first = Manager;
        // Moves the gold off its default, so a stage that carried it over would fail the check at
        // the end.
        first.SubGold(5);

        first.EndGame(isWin);
        host.Run(seconds: 1.5f);
        var button = Result!.FindAllBelow<Button>().Single(host.CanReach);
        Assert.Equal(label, button.FindAllBelow<Text>().Single().Value);
        host.Click(button);
        host.Run(seconds: 2f);

        Assert.NotSame(first, Manager);
        Assert.Equal((next, GamePlayManager.GameState.Prepare), (Manager.GameConfig.Stage, Manager.State));
        Assert.Equal(ConfigManager.Stage.GetStage(next)!.DefaultGold, Manager.Gold);
        Assert.Empty(((MemoryStorage)host.Storage).Files);
        Assert.Empty(host.Errors);
    }
}

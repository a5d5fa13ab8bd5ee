/*
 * Covers the snake king's fight from setup to its ways out: beaten back, at the end of its path,
 * or held up on the way. Most tests call Summon, which plays the next wave and waits until the
 * snake attacks, and then hurt it or let time pass until the shop opens again. Configs with two
 * waves leave a wave to come, so the shop can reopen and the snake can be summoned once more.
 */
namespace Zorvan.Tests;

public sealed class SnakeKingTests
{
    private static GameConfig Waves(int count) => new()
    {
        DefaultHP = 50,
        Waves = [.. Enumerable.Range(0, count).Select(_ => Wave(Turn(EnemyId.SnakeKing), gold: 30))],
    };

    /// <summary>
    /// The count is the length over the step, rounded: 3.4 gives points at 1, 2 and 3, while 3.5
    /// adds one at 4, beyond the path's end.
    /// </summary>
    [Theory]
    [InlineData(3.4f, 3)]
    [InlineData(3.5f, 4)]
    public void ThePathIsResampledAtEvenSteps(float length, int count)
    {
        using var host = new HeadlessHost("pipe");
        var path = Assets.Require<Template>("snake/path").Copy<SnakeSetup>();
        foreach (var point in path.LstPath)
        {
            point.Position = new Vector3(point == path.LstPath[0] ? 0f : length, 0f, 0f);
        }

        Assert.Equal(Enumerable.Range(1, count).Select(x => new Vector2(x, 0f)), path.Resample(1f, out _));
    }

    [Fact]
    public void DamageIsCarriedFromSegmentToSegmentAndEachIsTougher()
    {
        using var stage = new Stage(Waves(1));
        var snake = Summon(stage);
        stage.Host.Run(seconds: 8f);
        var (length, first, step) = (snake.Segments.Count, snake.SegmentHp, snake.IncreaseHpStep);

        // The first segment takes first and the second first + step, which leaves 0.5 * first on
        // the third. That one holds first + 2 * step, so the next blow is exactly what it has
        // left.
        Hurt(snake, 2.5 * first + step);
        Assert.Equal((length - 2, first + 2 * step), (snake.Segments.Count, snake.SegmentHp));

        Hurt(snake, 0.5 * first + 2 * step);
        Assert.Equal(length - 3, snake.Segments.Count);
    }

    /// <summary>
    /// HpScale of 1.5 also scales the stack limit: 3 becomes 4.5 and rounds to 4, while 5 becomes
    /// 7.5 and rounds to 8. Hit points go from 10 to 15, the step from 2 to 3, and speed is halved
    /// to 1.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(5, 8)]
    public void TheTurnScalesHowOftenSegmentsGetTougherRoundingHalvesToEven(int maxStack, int scaledMaxStack)
    {
        using var stage = new Stage();
        var snake = (SnakeKing)TDObjectManager.Required.CreateUnit(nameof(EnemyId.SnakeKing))!;
        var row = new ConfigEnemyRecord { HP = 10, Speed = 2f, IncreateHpStep = 2, IncreateHpMaxStack = maxStack };
        var turn = new ConfigWaveTurnRecord { HpScale = 1.5f, SpeedScale = 0.5f };

        ((SnakeKingController)snake.Controller!).Setup(row, turn);

        Assert.Equal(
            (15d, 3d, scaledMaxStack, 1f), (snake.SegmentHp, snake.IncreaseHpStep, snake.IncreaseHpMaxStack, snake.AttackMoveSpeed));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void BeatenBackItRetreatsAsAKillAndReturnsAsNew(int frameRate)
    {
        using var stage = new Stage(Waves(2));
        stage.Host.FrameSeconds = 1f / frameRate;
        var snake = Summon(stage);
        var fresh = (snake.Segments.Count, snake.SegmentHp);

        Hurt(snake, 1.9 * snake.SegmentHp);
        Assert.True(snake is { CurState: SnakeKing.State.Die, Invisible: true });
        stage.Until(() => Shop.IsOpen);
        // The config sets no starting gold, so 30 is the wave's drop alone.
        Assert.Equal(30, Manager.Gold);
        Assert.Empty(Scenes.FindAll<SnakeSetup>(includeInactive: true));

        Assert.Same(snake, Summon(stage));
        // The first blow left 0.9 of a segment's damage over. Had that survived the return, this
        // one would bring it to 1.8 and cost a segment, so an unchanged count shows that the
        // damage was cleared.
        Hurt(snake, 0.9 * snake.SegmentHp);
        Assert.Equal(fresh, (snake.Segments.Count, snake.SegmentHp));
    }

    [Fact]
    public void AtTheEndOfItsPathItHurtsThePlayerAndLeaves()
    {
        using var stage = new Stage(Waves(2));
        Summon(stage);

        stage.Until(() => Shop.IsOpen);

        // Reaching the end costs the player the amount in the enemy table and, unlike a kill,
        // drops no gold.
        Assert.Equal((50 - ConfigManager.Enemy.GetById(EnemyId.SnakeKing)!.SubPlayerHP, 0), (Manager.HP, Manager.Gold));
        Assert.Empty(Enemies);
        Assert.Equal(Vector3.Zero, Manager.WorldCamera.Transform.Position);
    }

    [Fact]
    public void TroopsThatNeitherFallNorBeatItBackCannotHoldItForEver()
    {
        using var stage = new Stage(Waves(2));
        // Coarse frames keep the run short: 200 seconds take 4000 steps.
        stage.Host.FrameSeconds = 0.05f;
        var snake = Summon(stage);
        var blocker = TD.TDObjectManager.Required.CreateUnit(nameof(TroopId.Man))!;
        (blocker.Stat.MaxHP, blocker.Invisible) = (1e9, false);
        TD.TDObjectManager.Required.AddUnitToFilter(blocker);
        stage.Host.FrameStarting += () => blocker.Transform.Position = snake.Transform.Position;

        // The first wait must time out, which proves that the blocker does hold the snake up. The
        // second must succeed, so the hold ends somewhere between 100 and 200 seconds.
        Assert.False(stage.Host.RunUntil(() => Shop.IsOpen, limitSeconds: 100f));
        Assert.True(stage.Host.RunUntil(() => Shop.IsOpen, limitSeconds: 100f));
    }

    [Fact]
    public void AnArmyThatBeatsItBackAsFastAsItCrawlsCannotHoldItForEver()
    {
        using var stage = new Stage(Waves(2));
        stage.Host.FrameSeconds = 0.05f;
        var snake = Summon(stage);
        var (heldLength, blow) = (snake.Segments.Count + 3, snake.SegmentHp / 4);
        // Strikes in each frame that finds the body more than three segments longer than at the
        // start, and deals 0 otherwise. This keeps cutting the snake back to about the same place
        // without driving it into retreat. The blow is fixed at a quarter of the first toughness,
        // so later segments take more of them.
        stage.Host.FrameStarting += () => Hurt(snake, snake.Segments.Count > heldLength ? blow : 0);

        Assert.False(stage.Host.RunUntil(() => Shop.IsOpen, limitSeconds: 100f));
        Assert.True(stage.Host.RunUntil(() => Shop.IsOpen, limitSeconds: 100f));
    }

    private static SnakeKing Summon(Stage stage)
    {
        Shop.OnBtnPlay();
        // The hidden Prepare state, with the one weapon paused, has to be awaited first, because
        // it is over by the time the snake attacks.
        stage.Until(() => Enemies is [SnakeKing { CurState: SnakeKing.State.Prepare, Invisible: true, Weapons: [{ Pause: true }] }]);
        stage.Until(() => Enemies is [SnakeKing { CurState: SnakeKing.State.Attack, Invisible: false }]);
        return (SnakeKing)Enemies[0];
    }
}

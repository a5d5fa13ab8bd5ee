/*
 * Checks the snake king's body by measuring its positions and segment toughness from outside. Most
 * tests start a one-wave Stage, wait for the snake to reach its Attack state, and then either step
 * single frames to measure speed or deal damage sized from its current SegmentHp. Where a test
 * needs the body drawn out along the path, it runs 8 seconds of crawling first.
 */
namespace Zorvan.Tests;

/// <summary>How the snake king moves, grows and shrinks, as seen on the field.</summary>
public sealed class SnakeBodyTests
{
    private static GameConfig Waves(int count) => new()
    {
        DefaultHP = 50,
        Waves = [.. Enumerable.Range(0, count).Select(_ => Wave(Turn(EnemyId.SnakeKing), gold: 30))],
    };

    [Fact]
    public void APathOfSeveralLegsIsResampledAtEvenStepsAcrossItsCorners()
    {
        using var host = new HeadlessHost("pipe");
        var path = Assets.Require<Template>("snake/path").Copy<SnakeSetup>();
        // Points after the second share one place, so any further legs have no length.
        for (var i = 0; i < path.LstPath.Count; i++)
        {
            path.LstPath[i].Position = i switch { 0 => Vector3.Zero, 1 => new Vector3(3f, 0f, 0f), _ => new Vector3(3f, 4f, 0f) };
        }

        // Samples lie 2 apart along the path. The one at 4 runs straight on past the corner at 3,
        // to (4, 0) and not (3, 1), and the next leg carries on from that overshoot of 1, giving
        // heights 3 and 5, the last beyond the end at 4.
        Assert.Equal([new(2f, 0f), new(4f, 0f), new(3f, 3f), new(3f, 5f)], path.Resample(2f, out _));
    }

    [Fact]
    public void ItComesInQuicklyThenCrawlsFacingItsWayWithItsBodyInTow()
    {
        using var stage = new Stage(Waves(1));
        Shop.OnBtnPlay();
        stage.Until(() => Enemies is [SnakeKing]);
        var snake = (SnakeKing)Enemies[0];
        var entrance = Stride(stage, snake);
        stage.Until(() => snake.CurState == SnakeKing.State.Attack);
        stage.Host.Run(seconds: 8f);

        // Strides are distances per frame at 60 frames a second, so this is 7 units a second on
        // entry against 0.9 when crawling.
        Assert.Equal(7f / 60f, entrance.Length(), tolerance: 0.002f);
        var crawl = Stride(stage, snake);
        Assert.Equal(0.9f / 60f, crawl.Length(), tolerance: 0.002f);
        Assert.Equal(crawl.X > 0f, snake.Transform.LocalScale.X > 0f);

        List<Vector2> body = [snake.Transform.Position.XY, .. snake.Segments.Select(segment => segment.Transform.Position.XY)];
        Assert.All(body.Zip(body.Skip(1)), pair => Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0.6f, 1.4f));
        var order = snake.Segments.Select(segment => segment.Find<SpriteRenderer>()!.SortingOrder).ToList();
        Assert.Equal(order.Order(), order);
    }

    [Fact]
    public void EachLossToughensTheNextSegmentUpToItsLimit()
    {
        using var stage = new Stage(Waves(1));
        var snake = Summon(stage);
        stage.Host.Run(seconds: 8f);
        var (first, step) = (snake.SegmentHp, snake.IncreaseHpStep);
        var toughness = new List<double>();

        for (var i = 0; i < 5; i++)
        {
            // Each blow equals the current toughness, so it takes exactly one segment with nothing
            // left to carry over. The gain stops after three steps.
            Hurt(snake, snake.SegmentHp);
            toughness.Add(snake.SegmentHp);
        }

        Assert.Equal([first + step, first + 2 * step, first + 3 * step, first + 3 * step, first + 3 * step], toughness);
        Assert.Equal(5, Scenes.FindAll<DamageNumber>().Count);
        Assert.Equal(1, stage.Host.Sound.TimesPlayed("sfx_hit"));
    }

    [Fact]
    public void InRetreatItShedsASegmentAtEachInterval()
    {
        using var stage = new Stage(Waves(1));
        var snake = Summon(stage);

        Hurt(snake, snake.SegmentHp * 1.9);
        Assert.Equal(SnakeKing.State.Die, snake.CurState);
        // Counted after the blow, so that only segments shed during the retreat are measured: 4 to
        // 6 in half a second, or about one every 0.1 seconds.
        var length = snake.Segments.Count;
        stage.Host.Run(seconds: 0.5f);

        Assert.InRange(length - snake.Segments.Count, 4, 6);
    }

    private static Vector2 Stride(Stage stage, SnakeKing snake)
    {
        var from = snake.Transform.Position.XY;
        stage.Host.Step();
        return snake.Transform.Position.XY - from;
    }

    private static SnakeKing Summon(Stage stage)
    {
        Shop.OnBtnPlay();
        stage.Until(() => Enemies is [SnakeKing { CurState: SnakeKing.State.Attack }]);
        return (SnakeKing)Enemies[0];
    }
}

/*
 * Samples the head's height and both jaw angles frame by frame to check the snake king's
 * animation. Crawl or an equivalent wait brings the snake to a visible Attack state, Jaw finds the
 * two moving parts by name, and Record steps the host and collects the samples. The tests then
 * compare spreads and averages, so they do not depend on the phase at which recording began.
 */
namespace Zorvan.Tests;

/// <summary>How the snake's head moves: its jaws work as it crawls, and it rears up to bite a troop in its way.</summary>
public sealed class SnakeHeadTests
{
    [Fact]
    public void TheSnakeChewsAsItCrawlsAndRearsUpToBiteATroopInItsWay()
    {
        using var stage = new Stage(new GameConfig { Waves = [Wave(Turn(EnemyId.SnakeKing))] });
        Shop.OnBtnPlay();
        stage.Until(() => Enemies is [SnakeKing { CurState: SnakeKing.State.Attack, Invisible: false }]);
        var snake = (SnakeKing)Enemies[0];
        var head = snake.Renderer!.Transform;
        var (upper, lower) = (Jaw(snake, "UpperJaw"), Jaw(snake, "LowerJaw"));
        var rest = head.LocalPosition.Y;

        var crawling = Record(stage, head, upper, lower, seconds: 1f);

        // The head must stay level while the jaws swing through about 15 degrees, since only a
        // bite lifts it.
        Assert.All(crawling, sample => Assert.Equal(rest, sample.Y, tolerance: 0.001f));
        Assert.InRange(crawling.Max(sample => sample.Upper) - crawling.Min(sample => sample.Upper), 14.5f, 15.5f);
        Assert.InRange(crawling.Max(sample => sample.Lower) - crawling.Min(sample => sample.Lower), 14.5f, 15.5f);
        Assert.InRange(crawling.Average(sample => sample.Upper) - crawling.Average(sample => sample.Lower), 10f, 20f);

        // A troop with a billion hit points outlasts the recording. It is moved onto the snake at
        // the start of each frame, so it stays in the way.
        var blocker = TD.TDObjectManager.Required.CreateUnit(nameof(TroopId.Man))!;
        (blocker.Stat.MaxHP, blocker.Invisible) = (1e9, false);
        TD.TDObjectManager.Required.AddUnitToFilter(blocker);
        stage.Host.FrameStarting += () => blocker.Transform.Position = snake.Transform.Position;
        var biting = Record(stage, head, upper, lower, seconds: 4f);

        Assert.InRange(biting.Max(sample => sample.Y) - rest, 0.24f, 0.251f);
        // The lowest sample is back at rest height, so the head rears up by about 0.25 and never
        // dips below where it began.
        Assert.InRange(biting.Min(sample => sample.Y) - rest, -0.001f, 0.001f);
        Assert.True(blocker.GetRemainHp() < blocker.GetMaxHP(), "It never bit.");
    }

    [Fact]
    public void ASnakeBeatenBackMidChewChewsAsBeforeWhenItReturns()
    {
        var waves = Enumerable.Range(0, 2).Select(_ => Wave(Turn(EnemyId.SnakeKing), gold: 30));
        using var stage = new Stage(new GameConfig { DefaultHP = 50, Waves = [.. waves] });
        var snake = Crawl(stage);
        var (upper, lower) = (Jaw(snake, "UpperJaw"), Jaw(snake, "LowerJaw"));
        var first = Record(stage, snake.Renderer!.Transform, upper, lower, seconds: 1.1f);

        Hurt(snake, 1.9 * snake.SegmentHp);
        stage.Until(() => Shop.IsOpen);
        // The second wave brings back the same object, which is why the jaw transforms found
        // earlier can be recorded again.
        Assert.Same(snake, Crawl(stage));
        var again = Record(stage, snake.Renderer!.Transform, upper, lower, seconds: 1.1f);

        Assert.InRange(again.Max(sample => sample.Upper) - again.Min(sample => sample.Upper), 14.5f, 15.5f);
        Assert.InRange(again.Max(sample => sample.Lower) - again.Min(sample => sample.Lower), 14.5f, 15.5f);
        // Matching averages show that the jaws swing about the same middle as before. A pose kept
        // from the interrupted chew would shift them even if the spread stayed at 15 degrees.
        Assert.Equal(first.Average(sample => sample.Upper), again.Average(sample => sample.Upper), tolerance: 1f);
        Assert.Equal(first.Average(sample => sample.Lower), again.Average(sample => sample.Lower), tolerance: 1f);
    }

    private static SnakeKing Crawl(Stage stage)
    {
        Shop.OnBtnPlay();
        stage.Until(() => Enemies is [SnakeKing { CurState: SnakeKing.State.Attack, Invisible: false }]);
        stage.Host.Run(0.3f);
        return (SnakeKing)Enemies[0];
    }

    /// <summary>
    /// Throws when no part, or more than one, bears the name.
    /// </summary>
    private static Transform Jaw(SnakeKing snake, string name) =>
        snake.FindAllBelow<Transform>().Single(part => part.SceneObject.Name == name);

    private static List<(float Y, float Upper, float Lower)> Record(
        Stage stage, Transform head, Transform upper, Transform lower, float seconds)
    {
        // Maps angles above 180 to negative ones, so 350 becomes -10. Without this a jaw swinging
        // from 355 to 10 would seem to span 345 degrees instead of 15.
        static float Signed(float angle) => angle > 180f ? angle - 360f : angle;
        var samples = new List<(float, float, float)>();
        // Steps before sampling, so the pose at the call is not included. One second at 60 frames
        // a second gives about 60 samples; zero seconds gives none, and Max or Average would then
        // throw.
        for (var left = seconds; left > 0f; left -= stage.Host.FrameSeconds)
        {
            stage.Host.Step();
            samples.Add((head.LocalPosition.Y, Signed(upper.LocalAngle), Signed(lower.LocalAngle)));
        }

        return samples;
    }
}

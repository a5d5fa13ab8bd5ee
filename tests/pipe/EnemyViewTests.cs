/*
 * Samples an enemy's figure after every frame with Record and compares the extremes of its tilt,
 * offset and stretch with what its gait or blow should reach. The tests wait until the enemy is no
 * longer invisible, so the throw onto the field is not sampled. The sampled time must cover a full
 * swing of the motion, or the extremes would not be reached.
 */
namespace Zorvan.Tests;

/// <summary>How the enemies' figures move as they walk in and fight: the elite stomps and smashes, the rest sway and lunge.</summary>
public sealed class EnemyViewTests
{
    /// <summary>
    /// The common enemy only sways between 0 and 10 degrees. The elite rocks 5 degrees either way,
    /// hops 0.6 high, and is squashed to 0.85 and stretched to 1.15 of its height.
    /// </summary>
    [Theory]
    [InlineData(EnemyId.Normal1, 0f, 10f, 0f, 1f, 1f)]
    [InlineData(EnemyId.Elite1, -5f, 5f, 0.6f, 0.85f, 1.15f)]
    public void AnEnemyOnTheMoveShowsItsGait(
        EnemyId kind, float minTilt, float maxTilt, float hop, float minStretch, float maxStretch)
    {
        using var stage = new Stage(new GameConfig { Waves = [Wave(Turn(kind))] });
        stage.Press("Play");
        stage.Until(() => Enemies is [{ Invisible: false }]);
        var enemy = Enemies[0];

        var samples = Record(stage, enemy, seconds: 2f);

        Assert.All(samples, sample => Assert.Equal("walk", sample.Clip));
        // The extremes are bounded on both sides, so a motion that is too small fails just like
        // one that is too large.
        Assert.InRange(samples.Min(sample => sample.Tilt), minTilt - 0.5f, minTilt + 0.5f);
        Assert.InRange(samples.Max(sample => sample.Tilt), maxTilt - 0.5f, maxTilt + 0.5f);
        Assert.InRange(samples.Max(sample => sample.At.Y), hop - 0.01f, hop + 0.01f);
        Assert.InRange(samples.Min(sample => sample.At.Y), -0.01f, 0.01f);
        Assert.All(samples, sample => Assert.Equal(0f, sample.At.X, tolerance: 0.001f));
        Assert.InRange(samples.Min(sample => sample.Stretch), minStretch - 0.01f, minStretch + 0.01f);
        Assert.InRange(samples.Max(sample => sample.Stretch), maxStretch - 0.01f, maxStretch + 0.01f);
    }

    [Fact]
    public void AnEnemyTakenBackFromThePoolSwaysAgainOnItsNextLife()
    {
        var turn = Turn(EnemyId.Normal1, count: 2);
        // The four seconds leave time to kill the first enemy and have it back in the pool before
        // the second is due.
        turn.SpawnInterval = 4f;
        using var stage = new Stage(new GameConfig { Waves = [Wave(turn)] });
        stage.Press("Play");
        stage.Until(() => Enemies is [{ Invisible: false }]);
        var first = Enemies[0];
        stage.Host.Run(0.5f);
        Kill(first);

        // The IsInPlay test keeps the wait from ending on the enemy just killed, should it still
        // be listed.
        stage.Until(() => Enemies is [{ Invisible: false, IsInPlay: true }]);
        var next = Enemies[0];
        var samples = Record(stage, next, seconds: 2f);

        // Without the same instance the sway would prove nothing about reuse.
        Assert.Same(first, next);
        Assert.InRange(samples.Max(sample => sample.Tilt), 9.5f, 10.5f);
    }

    /// <summary>A common enemy leans into a lunge; the elite winds back, smashes down and shakes with the blow.</summary>
    [Theory]
    [InlineData(EnemyId.Normal1, -45f, 0f, 0.45f, 0.51f, 0f, 0.001f)]
    [InlineData(EnemyId.Elite1, -60f, 30f, 0.02f, 0.16f, 0.005f, 0.06f)]
    public void AnEnemyStrikesAtATroopInReach(
        EnemyId kind, float lean, float swing, float minForward, float maxForward, float minJolt, float maxJolt)
    {
        using var stage = new Stage(new GameConfig { StaticBlocks = [Source(3, 0)], Waves = [Wave(Turn(kind))] });
        stage.Press("Play");
        stage.Until(() => Troops.Count == 1);
        At(3, 0)!.Pause();
        var troop = Troops[0];
        stage.Until(() => troop.CurState == TroopController.State.Ground && Enemies is [{ Invisible: false }]);
        var enemy = Enemies[0];
        (enemy.Stat.MaxHP, troop.Unit.Stat.MaxHP) = (1e9, 1e9);
        var at = troop.Transform.Position + new Vector3(0.8f, 0f, 0f);
        // The enemy is put back beside the troop at the start of each frame, so walking cannot
        // carry it out of reach. The samples are local to the enemy, so this does not disturb
        // them.
        stage.Host.FrameStarting += () => enemy.Transform.Position = at;
        stage.Host.Run(0.5f);

        var samples = Record(stage, enemy, seconds: 3f);

        Assert.Contains(samples, sample => sample.Clip == "attack");
        // The blow may go up to 1 degree beyond the stated tilt but fall short by only half a
        // degree: a lean of -45 allows -46 to -44.5.
        Assert.InRange(samples.Min(sample => sample.Tilt), lean - 1f, lean + 0.5f);
        Assert.InRange(samples.Max(sample => sample.Tilt), swing - 0.5f, swing + 1f);
        Assert.InRange(samples.Max(sample => MathF.Abs(sample.At.X)), minForward, maxForward);
        Assert.InRange(samples.Max(sample => MathF.Abs(sample.At.Y)), minJolt, maxJolt);
        // The stretch belongs to the elite's walk; in a fight even its figure keeps its height.
        Assert.All(samples, sample => Assert.Equal(1f, sample.Stretch, tolerance: 0.001f));
        // At least one frame must show the figure back at rest, so it does not stay stuck in the
        // pose of the blow.
        Assert.Contains(samples, sample => sample.At == Vector3.Zero && MathF.Abs(sample.Tilt) < 0.5f);
    }

    /// <summary>
    /// Steps the host itself and reads the figure after each step, giving one sample a frame for
    /// roughly the given time. It expects exactly one skeleton below the enemy, since Single throws
    /// otherwise.
    /// </summary>
    private static List<(string? Clip, float Tilt, Vector3 At, float Stretch)> Record(Stage stage, Unit enemy, float seconds)
    {
        var view = enemy.Renderer!.Transform;
        var figure = enemy.FindAllBelow<Skeleton>().Single();
        var samples = new List<(string?, float, Vector3, float)>();
        for (var left = seconds; left > 0f; left -= stage.Host.FrameSeconds)
        {
            stage.Host.Step();
            // Angles above 180 are turned into negative ones, so that 355 reads as -5 and the
            // smallest and largest tilt make sense.
            var tilt = view.LocalAngle > 180f ? view.LocalAngle - 360f : view.LocalAngle;
            samples.Add((figure.ClipOn()?.Name, tilt, view.LocalPosition, view.LocalScale.Y));
        }

        return samples;
    }
}

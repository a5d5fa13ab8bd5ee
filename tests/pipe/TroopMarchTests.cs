/*
 * Plays whole stages headlessly and follows one troop from the board to the battlefield, reading
 * its state, position, tilt and facing. A test presses Play, steps until the troop reaches a
 * wanted state, and compares what it sampled with positions taken earlier. Where the path between
 * two moments matters, a handler on the host's frame events gathers samples while the stage runs,
 * so it has to be attached before that stretch begins. The slope test also measures positions
 * against a straight line computed from two fixed end points.
 */
namespace Zorvan.Tests;

/// <summary>Where a troop goes once it is down on the battlefield, and what it goes after.</summary>
public sealed class TroopMarchTests
{
    /// <summary>
    /// The two ends fix the line that OnTheSlope interpolates along. Its gradient is 2.486 / 14.1,
    /// about 0.176, so halfway along, at x = 3.7, the slope's height is about -2.207.
    /// </summary>
    private static readonly Vector2 SlopeFoot = new(-3.35f, -3.45f);
    private static readonly Vector2 SlopeTop = new(10.75f, -0.964f);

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

        // The foe comes 6 s into the wave, which leaves room for the second of plain marching
        // measured above.
        stage.Until(() => Enemies.Count == 1);
        var enemy = Enemies[0];
        stage.Until(() => !enemy.Invisible);
        var apart = Vector2.Distance(troop.Transform.Position.XY, enemy.Transform.Position.XY);
        // The troop is still on its landing height when the foe turns visible, so a later change
        // in height belongs to the hunt.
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
        // Keeps the latest X read on the ground rather than a maximum: once the troop leaves that
        // state the value stays put, so it ends as the place where the troop walked off.
        stage.Host.FrameStarting += () => farthest = OnTheGround(troop) ? troop.Transform.Position.X : farthest;

        stage.Until(() => !OnTheGround(troop), seconds: 20f);

        Assert.Equal(Manager.Map.XRight, farthest, tolerance: 0.1f);
        Assert.Equal(line, troop.Transform.Position.Y, tolerance: 0.05f);
        Assert.DoesNotContain(troop, Troops);
    }

    [Fact]
    public void ATroopThatDropsOntoTheSlopeRollsDownItAndFallsOffItsFootToTheGround()
    {
        using var stage = new Stage(Source(0, 3, facing: Down));
        stage.Press("Play");
        var falling = new List<Vector3>();
        // Attached before the troop lands, so that the whole first fall is recorded. It goes on
        // adding during the later drop off the foot, which is why the list is checked before the
        // stage runs on.
        stage.Host.FrameEnded += () =>
            falling.AddRange(Troops.Where(troop => troop.CurState == TroopController.State.Drop).Select(troop => troop.Transform.Position));
        stage.Until(() => Troops.Exists(troop => troop.CurState == TroopController.State.MiddleFloor));
        var troop = Troops.Single();
        var view = troop.Unit.Renderer!.Transform;
        Assert.True(falling.Count > 20, "It came down onto the slope at once.");
        Assert.All(falling, fall => Assert.True(fall.Y >= OnTheSlope(fall.X) - 0.02f, $"It fell through the slope to {fall}."));
        var rolled = new List<(Vector3 At, float Tilt, Direction Facing)>();
        var flung = new List<Vector3>();
        // Sorts each frame start by state: positions on the slope go to one list, and the first
        // six of the drop that follows go to the other, enough to show how it leaves the foot.
        stage.Host.FrameStarting += () =>
        {
            if (troop.CurState == TroopController.State.MiddleFloor)
            {
                rolled.Add((troop.Transform.Position, view.LocalAngle, troop.Unit.Renderer!.Direction));
            }
            else if (troop.CurState == TroopController.State.Drop && flung.Count < 6)
            {
                flung.Add(troop.Transform.Position);
            }
        };

        stage.Until(() => troop.CurState == TroopController.State.Ground);

        Assert.True(rolled.Count > 10, "It did not roll for long.");
        Assert.All(rolled, roll => Assert.Equal(OnTheSlope(roll.At.X), roll.At.Y, tolerance: 0.05f));
        // An angle of 315 degrees is a tilt of -45, held unchanged for the whole roll.
        Assert.All(rolled, roll => Assert.Equal((315f, Direction.Left), (roll.Tilt, roll.Facing)));
        Assert.True(rolled.Zip(rolled.Skip(1)).All(pair => pair.Second.At.X < pair.First.At.X), "It did not keep rolling down.");
        Assert.InRange(rolled[^1].At.X, SlopeFoot.X - 0.3f, SlopeFoot.X + 0.3f);
        Assert.Equal(0f, view.LocalAngle);
        // Over the six samples it must travel more than 0.3 to the left while sinking less than
        // 0.3, which a straight fall would fail.
        Assert.True(
            flung[0].Y - flung[^1].Y < 0.3f && flung[0].X - flung[^1].X > 0.3f, "It did not sail off the foot of the slope.");
        Assert.InRange(troop.Transform.Position.X, Manager.Map.XLeft, SlopeFoot.X - 1f);
        Assert.False(troop.Unit.Invisible);
        Assert.Equal(1, stage.Host.Sound.TimesPlayed("sfx_troop_land"));
    }

    private static bool OnTheGround(TroopController troop) => troop.CurState == TroopController.State.Ground;

    /// <summary>The chute of the battlefield runs straight from its foot up to its top.</summary>
    private static float OnTheSlope(float x) => SlopeFoot.Y + (x - SlopeFoot.X) * (SlopeTop.Y - SlopeFoot.Y) / (SlopeTop.X - SlopeFoot.X);
}

/*
 * Tests two grids: the collision grid that reports overlapping circles, and the avoidance grid
 * whose cells bodies reserve as they move. The circle tests record enter, stay and exit events
 * while the host steps, and compare them with a fixed list or a brute-force answer. The avoidance
 * tests call Move directly and read its result, the body's position or IsBlocked. A last test
 * measures falling and rolling on a body that has no grid.
 */
using CsCheck;

namespace TD.Tests;

public sealed class GridTests : ArenaTest
{
    /// <summary>
    /// The touching distance lies between 1.5 and 1.6. Three steps at 1.5 give enter, stay, stay;
    /// the move to 1.6 gives one exit, and the fifth step adds nothing. The other circle's handler
    /// writes to the same list, so a single event on its side would break the comparison.
    /// </summary>
    [Fact]
    public void APairEntersStaysAndExitsAndACircleHearsOnlyOfLayersItWants()
    {
        var listener = Make<WyCircle2DObject>("radars/Grid");
        var other = Dummy(1.5f).Require<WyCircle2DObject>();
        var events = new List<string>();
        listener.OnColliderEnter += _ => events.Add("enter");
        listener.OnColliderStay += _ => events.Add("stay");
        listener.OnColliderExit += _ => events.Add("exit");
        other.OnColliderEnter += _ => events.Add("unwanted");
        Host.Step(3);
        other.Transform.Position = new Vector3(1.6f, 0f, 0f);
        Host.Step(2);

        Assert.Equal(["enter", "stay", "stay", "exit"], events);
    }

    [Theory]
    [InlineData(-20f, -20f, 20f, 20f, 5f)] // every circle well inside
    [InlineData(-3f, -3f, 3.5f, 2.6f, 5f)] // circles across every edge and corner, where the last cells reach past the corner
    [InlineData(0f, 0f, 1.5f, 40f, 3f)] // one column of cells
    public void TheGridFindsExactlyTheOverlapsWhicheverCircleCameFirst(float minX, float minY, float maxX, float maxY, float spread)
    {
        var detector = SpatialGridCollision.Instance!;
        detector.WorldMin.Position = new Vector3(minX, minY, 0f);
        detector.WorldMax.Position = new Vector3(maxX, maxY, 0f);
        // The corners have just moved, so the grid has to be laid again before any circle is made.
        detector.InitGrid(force: true);
        var (min, max) = (new Vector2(minX, minY), new Vector2(maxX, maxY));
        // Eight circles are made before the listener and eight after it, so that a pair is found
        // whichever of the two came first.
        var early = Enumerable.Range(0, 8).Select(_ => Dummy().Require<WyCircle2DObject>()).ToList();
        var listener = Make<WyCircle2DObject>("radars/Grid");
        var late = Enumerable.Range(0, 8).Select(_ => Dummy().Require<WyCircle2DObject>()).ToList();
        List<WyCircle2DObject> circles = [listener, .. early, .. late];
        // Built from events alone and kept across rounds, so a missed exit would still show in the
        // following round.
        var touching = new HashSet<WyCircle2DObject>();
        listener.OnColliderEnter += other => touching.Add(other);
        listener.OnColliderExit += other => touching.Remove(other);

        var layouts = Gen.Select(Gen.Float[-spread, spread], Gen.Float[-spread, spread], Gen.Float[0.1f, 3f]).Array[circles.Count];
        for (var round = 0; round < 100; round++)
        {
            foreach (var (circle, (x, y, radius)) in circles.Zip(layouts.Single()))
            {
                (circle.Transform.Position, circle.Radius) = (new Vector3(x, y, 0f), radius);
            }

            Host.Step();
            // The expected set is worked out from distances, without the grid. A pair counts when
            // the circles overlap and both reach the covered rectangle.
            Assert.Equal(circles.Skip(1).Where(other => Overlaps(other) && Reaches(listener) && Reaches(other)).ToHashSet(), touching);
        }

        bool Overlaps(WyCircle2DObject other) =>
            Vector2.DistanceSquared(listener.Position, other.Position) <= MathF.Pow(listener.Radius + other.Radius, 2f);

        // Outside the covered rectangle nothing touches.
        bool Reaches(WyCircle2DObject circle) =>
            Vector2.Max(circle.Position - new Vector2(circle.Radius), min) is var low
            && Vector2.Min(circle.Position + new Vector2(circle.Radius), max) is var high
            && low.X <= high.X && low.Y <= high.Y;
    }

    [Fact]
    public void ABodyWaitsAtAReservedCellThenPushesThroughAndAParkedOneHoldsNone()
    {
        var grid = Scenes.Find<AvoidGridSystem>()!;
        var (first, second) = (Body(grid), Body(grid));
        var spot = new Vector3(3.2f, 0.5f, 0f);
        // Both points lie in one cell, so the second move shows that a body is not stopped by its
        // own reservation.
        Assert.True(first.Move(spot, 0.5f) && first.Move(spot with { X = 3.8f }, 0.5f));
        // The second body is refused at 0.5, 1 and 1.5 seconds of waiting and let through on the
        // fourth call.
        Assert.Equal([false, false, false, true], Enumerable.Range(0, 4).Select(_ => second.Move(spot, 0.5f)));

        // With the second body's claim gone the cell is still blocked, so being pushed through did
        // not cost the first body its reservation. Deactivating its scene object then frees the
        // cell.
        second.Reset();
        Assert.True(grid.IsBlocked(spot.XY));
        first.SceneObject.SetActive(false);
        Assert.False(grid.IsBlocked(spot.XY));
    }

    [Theory]
    [InlineData(0.1f, 0.1f, 0.4f, 0.4f, false)] // the first cell
    [InlineData(3.9f, 1.9f, 3.6f, 1.6f, false)] // the last cell
    [InlineData(0.6f, 0.1f, 1.4f, 0.1f, true)] // neighbours along a row
    [InlineData(0.1f, 0.6f, 0.1f, 1.4f, true)] // neighbours along a column
    [InlineData(2f, 2.2f, 2f, 2.3f, true)] // above the grid
    [InlineData(2f, -0.2f, 2f, -0.3f, true)] // below it
    [InlineData(4.2f, 1f, 4.3f, 1f, true)] // right of it
    [InlineData(-0.2f, 1f, -0.3f, 1f, true)] // left of it
    public void ASecondBodyWaitsOnlyWhereTheFirstHoldsACellOfTheGrid(float x1, float y1, float x2, float y2, bool entered)
    {
        var grid = Make<AvoidGridSystem>("fine_grid");
        var (first, second) = (Body(grid), Body(grid));
        Assert.True(first.Move(new Vector3(x1, y1, 0f), 0.1f));

        var target = new Vector3(x2, y2, 0f);
        second.Move(target, 0.1f);
        // A new body stands at the origin, so a refused move leaves it at zero. Outside the grid
        // there is no cell to hold, and both bodies may share the place.
        Assert.Equal(entered ? target : Vector3.Zero, second.Transform.Position);
    }

    [Theory]
    [InlineData("moves on")]
    [InlineData("pushes through")]
    [InlineData("resets")]
    [InlineData("changes grids")]
    public void ABodyThatLeavesItsCellLetsTheNextBodyIn(string how)
    {
        var grid = Scenes.Find<AvoidGridSystem>()!;
        var (first, second, third) = (Body(grid), Body(grid), Body(grid));
        var (spot, elsewhere) = (new Vector3(3.5f, 0.5f, 0f), new Vector3(5.5f, 0.5f, 0f));
        first.Move(spot, 0.1f);
        // Each case makes the first body give up the cell at the spot in a different way.
        switch (how)
        {
            case "moves on":
                first.Move(elsewhere, 0.1f);
                break;
            case "pushes through":
                third.Move(elsewhere, 0.1f);
                // Two seconds in one call outlast the wait at the cell that the third body holds,
                // so the first body leaves its old cell by force.
                Assert.True(first.Move(elsewhere, 2f));
                break;
            case "resets":
                first.Reset();
                break;
            default:
                first.ChangeAvoidGridSystem(Make<AvoidGridSystem>("fine_grid"));
                break;
        }

        // A tenth of a second is too short to push through, so success means that the cell was
        // free.
        Assert.True(second.Move(spot, 0.1f));
        Assert.Equal(spot, second.Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterTheGridIsResetOrLaidAgainABodyKeepsItsHandsOffTheCellItHeld(bool laidAgain)
    {
        var grid = Make<AvoidGridSystem>("fine_grid");
        var (first, second, third) = (Body(grid), Body(grid), Body(grid));
        var (spot, elsewhere) = (new Vector3(1.2f, 0.7f, 0f), new Vector3(3.2f, 0.7f, 0f));
        Assert.True(first.Move(spot, 0.1f));
        if (laidAgain)
        {
            grid.Init();
        }
        else
        {
            grid.Reset();
        }

        // The second body takes the freed cell. When the first one then moves on, it must not
        // release a cell that now belongs to another, which is why the third is still refused.
        Assert.True(second.Move(spot, 0.1f));
        Assert.True(first.Move(elsewhere, 0.1f));
        Assert.False(third.Move(spot, 0.1f));
        Assert.True(grid.IsBlocked(spot.XY) && grid.IsBlocked(elsewhere.XY));

        // The body that still stands in a freed cell takes it again on its next step, and is in the way once more.
        Assert.True(third.Move(elsewhere with { Y = 1.7f }, 0.1f));
        // The heights 1.8 and 1.6 fall in the same cell: the third body claims it again by
        // stepping to 1.8, and that stops the second at 1.6.
        grid.Reset();
        Assert.True(third.Move(elsewhere with { Y = 1.8f }, 0.1f));
        Assert.False(second.Move(elsewhere with { Y = 1.6f }, 0.1f));
    }

    [Fact]
    public void ABodyFallsNoFasterThanItsLimitAndGathersSpeedDownASlope()
    {
        var body = Body(null);
        body.SetupFalling(2f);
        // The query is lazy, so the body falls while Assert.Equal walks it. Walking it a second
        // time would let the body fall further and spoil the position check below.
        var speeds = Enumerable.Range(0, 12).Select(_ =>
        {
            var from = body.Transform.Position.Y;
            body.Failling(0.1f);
            return Scalar.RoundToInt((body.Transform.Position.Y - from) / 0.1f);
        });
        Assert.Equal([-2, -4, -5, -7, -9, -11, -12, -12, -12, -12, -12, -12], speeds);
        // Sideways speed 2 over twelve steps of 0.1 seconds makes 2.4.
        Assert.Equal(2.4f, body.Transform.Position.X, 0.001f);

        body.Transform.Position = Vector3.Zero;
        body.Reset();
        body.SetupRoll(10f, 1f);
        body.Roll(0.1f);
        // The direction is that of a slope of 10 degrees, down and to the left: cosine 0.985, sine
        // 0.174. The body started from zero, so its position is the distance it rolled.
        AssertNear(new Vector2(-0.985f, -0.174f) * 1.031f, body.Transform.Position.XY, 0.002f);
    }

    private static FakeRigibody Body(AvoidGridSystem? grid)
    {
        var body = new SceneObject("body").Add<FakeRigibody>();
        body.UseAvoidMoving = true;
        body.ChangeAvoidGridSystem(grid);
        return body;
    }
}

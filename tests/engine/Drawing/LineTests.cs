/*
 * Checks the quads built for lines, loops and trails, mostly by turning their corners back into
 * world units. Lines are one unit wide by default. Neighbouring segments share corners, so the
 * tests look at particular vertices as well as at counts and bounds.
 */
namespace Cinderline.Engine.Tests;

public sealed class LineTests : DrawingTest
{
    [Fact]
    public void SegmentsShareMitredJoinsAndThePatternRunsOnAcrossRepeatedPoints()
    {
        var line = Line(new(0f, 0f), new(4f, 0f), new(4f, 0f), new(4f, 2f));
        (line.Material.Sprite, line.TextureMode) = (Art("stripe"), TextureMode.Tile);

        var quads = NextFrame();
        // Four points give only two segments, because the repeated point has no length.
        Assert.Equal(2, quads.Length);
        Assert.Equal((quads[0].B, quads[0].C), (quads[1].A, quads[1].D));
        // Half a width outwards from both segments at (4, 0) puts the outer corner at (4.5, -0.5).
        AssertNear(new Vector2(4.5f, -0.5f), View.ScreenToWorld(quads[0].B.Position));
        // A stripe tile is 1 by 0.5 units. Enlarged to the line's width of 1 it is 2 long, so the
        // 6 units of line hold 3 repeats.
        AssertNear(new Vector2(3f, 1f), quads[1].C.Uv);

        line.TextureMode = TextureMode.Stretch;
        (line.Material.TextureScale, line.Material.TextureOffset) = (new Vector2(6f, -1f), new Vector2(0.25f, 0f));
        // Stretching runs from 0 to 1 over the whole line, so its end is 1 × 6 + 0.25 = 6.25.
        AssertNear(new Vector2(6.25f, -1f), NextFrame()[1].C.Uv);
    }

    [Fact]
    public void ALoopClosesWithoutAGapAndKeepsItsWidthUnderScale()
    {
        var line = Line(new(-1f, -1f), new(1f, -1f), new(1f, 1f), new(-1f, 1f));
        line.Loop = true;
        line.Transform.LocalScale = new Vector3(2f);

        var quads = NextFrame();
        Assert.Equal(4, quads.Length);
        AssertNear(quads[0].A.Position, quads[3].B.Position);
        // Scale moves the points to ±2 but leaves the width at 1, so the bottom side runs from
        // -2.5 to 2.5 and is 1 high.
        AssertNear(new Rect(-2.5f, -2.5f, 5f, 1f), InWorld(quads[0]));
    }

    [Fact]
    public void OnlyTheSegmentsInViewAreDrawnAndMovedPointsCount()
    {
        var line = Line([.. Enumerable.Range(0, 100).Select(i => new Vector2(50f, i * 10f))]);
        Assert.Empty(NextFrame());

        // The view is under 17 units wide, so x = 50 lies outside it; moving one point to the
        // origin brings in only the first segment.
        line.SetPoint(0, Vector2.Zero);
        Assert.Single(NextFrame());
    }

    [Fact]
    public void ATrailKeepsItsLengthInTimeAndFadesOnceItStopsEmitting()
    {
        var trail = new SceneObject("Shot").Add<TrailRenderer>();
        for (var frame = 1; frame <= 30; frame++)
        {
            trail.Transform.Position = new Vector3(frame * 0.2f, 0f, 0f);
            Host.Step();
        }

        var quads = Screen.DrawList.Quads.ToArray();
        Assert.Equal(6f, InWorld(quads[0]).Max.X, 0.01f);
        // The tail lies 2.4 units behind the head, which is 12 frames of 0.2 units.
        Assert.Equal(3.6f, InWorld(quads[^1]).X, 0.01f);

        trail.Emitting = false;
        trail.Transform.Position = new Vector3(-5f, 0f, 0f);
        // The jump to -5 must add no segment, while the tail goes on shrinking past 3.6.
        Assert.All(NextFrame(), quad => Assert.True(InWorld(quad).X > 3.6f));
        Host.Run(trail.Lifetime);
        Assert.Empty(NextFrame());
    }

    private static LineRenderer Line(params Vector2[] points) =>
        new SceneObject("Line").Add<LineRenderer>(line => line.SetPoints(points));
}

/*
 * Records troops frame by frame as they walk a chain leftwards along the top row and drop off its
 * end. The first two tests follow the first troop, for its pace, facing, tilt and group, then for
 * its size; the third compares the sideways drift of a whole group. Each test pauses the spawner
 * once its first troop is out, so further troops come from the pipes alone. Handlers on FrameEnded
 * gather the samples while stage.Until advances the game.
 */
namespace Zorvan.Tests;

/// <summary>How a troop makes its way along a pipe chain of a stage of the usual size, and off its open end.</summary>
public sealed class PipeWalkTests
{
    /// <summary>A troop leaves its spawner at two units a second and goes half a unit faster at each block after.</summary>
    private static readonly float[] PaceByColumn = [4f, 3.5f, 3f, 2.5f];

    [Fact]
    public void ATroopSpeedsUpBlockByBlockFacingItsWayAndGrowsItsGroupAtTheMiddleOfEachPlus()
    {
        using var stage = new Stage(new GameConfig
        {
            PuzzleRow = 4,
            StaticBlocks =
            [
                Source(3, 4, Left), Put(3, 3, PipeStraightPlus), Put(3, 2, PipeStraightPlus), Put(3, 1, PipeStraightPlus),
                Put(3, 0, PipeStraightPlus),
            ],
        });
        stage.Press("Play");
        stage.Until(() => Troops.Count == 1);
        // Without the pause a second troop from the spawner would be counted as growth of the
        // group.
        At(3, 4)!.Pause();
        var leader = Troops[0];
        var view = leader.Unit.Renderer!;
        var paces = Enumerable.Range(0, 4).Select(_ => new List<float>()).ToList();
        var (grewAt, facings, tilts) = (new List<float>(), new HashSet<Direction>(), new List<float>());
        // Both carry over from frame to frame: the leader's last position and the number of troops
        // already seen.
        var (last, count) = (leader.Transform.Position, 1);
        stage.Host.FrameEnded += () =>
        {
            var at = leader.Transform.Position;
            // Frames in which the leader stands still are left out, as they would add paces of
            // zero.
            if (leader.CurState == TroopController.State.PuzzleGrid && at != last)
            {
                // A sample belongs to the column whose middle is nearest, so a block runs from
                // halfway before its middle to halfway after.
                var column = Enumerable.Range(0, 4).MinBy(c => MathF.Abs(Cell(3, c).Transform.Position.X - at.X));
                paces[column].Add(Vector3.Distance(at, last) / stage.Host.FrameSeconds);
                facings.Add(view.Direction);
                tilts.Add(view.Transform.LocalAngle);
            }

            // A rise in the count means that a plus has just added to the group; the leader's
            // place on the frame before is noted.
            if (Troops.Count > count)
            {
                (count, grewAt) = (Troops.Count, [.. grewAt, last.X]);
            }

            // This has to come last, since the pace and the place of growth both use the position
            // from the frame before.
            last = at;
        };

        stage.Until(() => leader.CurState != TroopController.State.PuzzleGrid);

        // The median of each column is compared, so the few frames in which the leader passes from
        // one block to the next do not matter. The walk begins in column 3 at 2.5 and ends in
        // column 0 at 4.
        Assert.Equal(PaceByColumn, paces.Select(pace => pace.Order().ElementAt(pace.Count / 2)), new Near(0.01f));
        Assert.Equal([Direction.Left], facings);
        // Each place of growth must be within 0.15 of a column's middle, or Single throws; the
        // order 3, 2, 1, 0 is the order of the walk.
        Assert.Equal([3, 2, 1, 0], grewAt.Select(x =>
            Enumerable.Range(0, 4).Single(c => MathF.Abs(Cell(3, c).Transform.Position.X - x) < 0.15f)));
        Assert.InRange(tilts.Min(), 0f, 0.5f);
        Assert.InRange(tilts.Max(), 9.5f, 10f);
    }

    /// <summary>In the pipes a troop is half its size; off their end it grows to full size over a second.</summary>
    [Fact]
    public void ATroopGrowsFromHalfToFullSizeInTheSecondAfterItLeavesThePipes()
    {
        using var stage = new Stage(new GameConfig { PuzzleRow = 4, StaticBlocks = [Source(3, 4, Left), Put(3, 3, PipeStraightPlus)] });
        stage.Press("Play");
        stage.Until(() => Troops.Count == 1);
        At(3, 4)!.Pause();
        var troop = Troops[0];
        stage.Until(() => troop.CurState != TroopController.State.PuzzleGrid);
        var inPipes = troop.Transform.LocalScale.X;

        var scales = new List<Vector3>();
        // Runs past the one second of growth, so the last sample shows the final size.
        for (var left = 1.3f; left > 0f; left -= stage.Host.FrameSeconds)
        {
            stage.Host.Step();
            scales.Add(troop.Transform.LocalScale);
        }

        var sizes = scales.Select(scale => scale.X).ToList();

        Assert.Equal(0.5f, inPipes, tolerance: 0.02f);
        // The first sample is taken after one step, so the one at half a second has the index of
        // the frame count less one: with frames of 0.02 seconds, 25 frames and index 24. Halfway
        // from 0.5 to 1 is 0.75.
        Assert.Equal(0.75f, sizes[(int)MathF.Round(0.5f / stage.Host.FrameSeconds) - 1], tolerance: 0.03f);
        // The sizes equal their own sorted order only if the troop never shrinks on the way.
        Assert.Equal(sizes.Order(), sizes);
        Assert.Equal(1f, sizes[^1]);
        Assert.All(scales, scale => Assert.Equal(scale.X, scale.Y, tolerance: 0.0001f));
    }

    [Fact]
    public void TroopsThatLeaveAPipeTogetherScatterAsTheyFall()
    {
        using var stage = new Stage(
            new GameConfig { PuzzleRow = 4, StaticBlocks = [Source(3, 1, Left), Put(3, 0, PipeStraightPlus, star: 3)] });
        stage.Press("Play");
        stage.Until(() => Troops.Count == 1);
        At(3, 1)!.Pause();
        var drift = new Dictionary<TroopController, (float From, float To)>();
        stage.Host.FrameEnded += () =>
        {
            foreach (var troop in Troops.Where(troop => troop.CurState == TroopController.State.Drop))
            {
                var x = troop.Transform.Position.X;
                // The first X of the fall is kept and the second is overwritten each frame,
                // leaving the start and end of each troop's fall.
                drift[troop] = drift.TryGetValue(troop, out var was) ? (was.From, x) : (x, x);
            }
        };

        stage.Until(() => Troops.Count > 1 && Troops.TrueForAll(troop => troop.CurState == TroopController.State.Ground));

        // Signed and sorted, so the last less the first is the widest difference in drift; troops
        // falling side by side would give nearly zero.
        var apart = drift.Values.Select(way => way.To - way.From).Order().ToList();
        Assert.True(apart.Count >= 3, $"Only {apart.Count} troops fell.");
        Assert.True(apart[^1] - apart[0] > 0.5f, $"They all drifted alike: {string.Join(", ", apart)}.");
    }

    private sealed class Near(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash code, which only a
        /// constant can promise here.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}

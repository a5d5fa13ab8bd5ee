/*
 * Drives the pointer on a staged 4-by-5 grid and judges the motion frame by frame, not just where
 * blocks end up. The Watch helpers, and hooks set in some tests, run at the end of each host frame
 * and gather scales, puffs, positions or gaps, so a hook must be in place before the input whose
 * motion it is to see. The assertions then read what was gathered, and AssertAtRest checks that
 * the block has settled on its cell.
 */
namespace Zorvan.Tests;

/// <summary>How blocks on the first stages' grid pop and slide as they are dropped, merged, swapped and passed through.</summary>
public sealed class BlockMotionTests
{
    private static GameConfig FourByFive(params StaticBlock[] blocks) =>
        new() { PuzzleRow = 4, PuzzleColumn = 5, DefaultGold = 100, StaticBlocks = [.. blocks] };

    /// <summary>The largest scale that each block shows from now on.</summary>
    private static Dictionary<BlockUnit, float> WatchPeaks(Stage stage, params BlockUnit[] blocks)
    {
        // Peaks start at 0 and only rise, so a later shrink leaves no trace, and a block that was
        // never seen stays at 0 and fails the range checks. The dictionary is live: it goes on
        // filling after it is returned.
        var peaks = blocks.ToDictionary(block => block, _ => 0f);
        stage.Host.FrameEnded += () =>
        {
            foreach (var block in blocks.Where(block => block.Exists()))
            {
                // Dividing by the grid's own scale makes a resting block read 1 however large the
                // grid is drawn, whether the block sits in a cell or is in the hand.
                peaks[block] = MathF.Max(peaks[block], block.Transform.Scale.X / Grid.Transform.Scale.X);
            }
        };
        return peaks;
    }

    /// <summary>The cells at which a drop puff has shown from now on.</summary>
    private static HashSet<Int2> WatchPuffs(Stage stage)
    {
        var puffs = new HashSet<Int2>();
        stage.Host.FrameEnded += () =>
        {
            foreach (var effect in Scenes.FindAll<VisualEffectObject>().Where(effect => effect.SceneObject.Name == "BlockDrop"))
            {
                // A puff has to sit exactly on the block of its cell on every frame that it shows.
                // The set folds the many frames of one puff into a single entry.
                var cell = Grid.GetCell(effect.Transform.Position.XY);
                Assert.Equal(Grid.GetBlock(cell)!.Transform.Position.XY, effect.Transform.Position.XY);
                puffs.Add(cell);
            }
        };
        return puffs;
    }

    /// <summary>Where the effects of that name have shown from now on.</summary>
    private static List<Vector2> WatchEffects(Stage stage, string name)
    {
        var seen = new List<Vector2>();
        // An effect adds one entry for each frame that it lasts, so the list holds duplicates.
        // Callers should ask whether a place occurs in it, not how often.
        stage.Host.FrameEnded += () => seen.AddRange(Scenes.FindAll<VisualEffectObject>()
            .Where(effect => effect.SceneObject.Name == name).Select(effect => effect.Transform.Position.XY));
        return seen;
    }

    /// <summary>
    /// BlockSize is in the grid's own units, so it takes the grid's scale to turn it into world
    /// units.
    /// </summary>
    private static float HalfCell => Grid.BlockSize * Grid.Transform.Scale.X / 2f;

    private static void AssertAtRest(BlockUnit block, int row, int column)
    {
        // Exact equality is meant here: a pop or slide that stops a little short of its end would
        // fail.
        Assert.Same(block, At(row, column));
        Assert.Equal((Vector3.One, Vector3.Zero), (block.Transform.LocalScale, block.Transform.LocalPosition));
    }

    /// <summary>Let go, after a detour, over an empty cell, its own cell, or a locked block, which sends it home.</summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(3, 4, true)]
    [InlineData(0, 4, false)]
    public void ABlockThatLandsPopsWithAPuffAndOneSentHomeDoesNot(int row, int column, bool lands)
    {
        using var stage = new Stage(FourByFive(Put(3, 4, PipeStraightPlus), Put(0, 4, Rock, locked: true)));
        var pipe = At(3, 4)!;
        var peaks = WatchPeaks(stage, pipe);
        var puffs = WatchPuffs(stage);

        // The detour through (2, 3) makes the case that ends at (3, 4) a real trip away and back
        // rather than a press in place.
        stage.Drag(Cell(3, 4), Cell(2, 3), Cell(row, column));

        AssertAtRest(pipe, lands ? row : 3, lands ? column : 4);
        if (lands)
        {
            Assert.InRange(peaks[pipe], 1.15f, 1.25f);
            Assert.Equal([new Int2(row, column)], puffs);
        }
        else
        {
            // A peak of exactly 1 shows that neither the carrying nor the way home enlarges the
            // block.
            Assert.Equal(1f, peaks[pipe]);
            Assert.Empty(puffs);
        }
    }

    /// <summary>
    /// The occupant survives the merge and gains the star, so it is the one watched. Its peak must
    /// lie between 1.4 and 1.5, clear of the 1.15 to 1.25 of a plain drop.
    /// </summary>
    [Fact]
    public void AMergedBlockPopsHigherThanADroppedOne()
    {
        using var stage = new Stage(FourByFive(Put(0, 0, PipeCornerPlus, Down), Put(2, 3, PipeCornerPlus, Down)));
        var occupant = At(2, 3)!;
        var peaks = WatchPeaks(stage, occupant);
        var puffs = WatchPuffs(stage);

        stage.Drag(Cell(0, 0), Cell(2, 3));

        Assert.Equal(2, occupant.Data.Star);
        Assert.InRange(peaks[occupant], 1.4f, 1.5f);
        Assert.Equal([new Int2(2, 3)], puffs);
        AssertAtRest(occupant, 2, 3);
    }

    [Fact]
    public void ASwappedBlockSlidesOverToTheCellTheOtherCameFrom()
    {
        using var stage = new Stage(FourByFive(Put(0, 1, PipeStraightX), Put(3, 3, Rock)));
        var (dragged, rock) = (At(0, 1)!, At(3, 3)!);
        var (from, to) = (Cell(3, 3).Transform.Position, Cell(0, 1).Transform.Position);
        // The hook comes between the hold and the release, so the path starts with the first frame
        // after the release, when the rock must still be at its old place.
        stage.Hold(Cell(0, 1), Cell(3, 3));
        var path = new List<Vector3>();
        stage.Host.FrameEnded += () => path.Add(rock.Transform.Position);

        stage.LetGo();

        // Each position is paired with the next, so three positions give two step lengths. A jump
        // fails the limit of half the whole distance, and a slide that is over too soon fails the
        // count of five moving frames.
        var steps = path.Zip(path.Skip(1), Vector3.Distance).ToList();
        Assert.Equal(from, path[0]);
        Assert.Equal(to, path[^1]);
        Assert.True(steps.Max() < Vector3.Distance(from, to) / 2f, $"The rock leapt {steps.Max()} in one frame.");
        Assert.True(steps.Count(step => step > 0f) >= 5, "The rock hardly moved on its way.");
        AssertAtRest(rock, 0, 1);
        AssertAtRest(dragged, 3, 3);
    }

    [Fact]
    public void EveryBlockThatATroopPassesPopsAndIsHeard()
    {
        using var stage = new Stage(FourByFive(
            Source(1, 0), Put(1, 1, PipeStraightPlus), Gear(1, 2, EquipmentId.Sword), Put(1, 3, PipeStraightX)));
        var blocks = Grid.Occupants.ToArray();
        var peaks = WatchPeaks(stage, blocks);
        var puffs = WatchEffects(stage, "TroopSpawn");
        // Sounds made while the stage was set up must not count as played by the troop.
        stage.Host.Sound.Clear();
        stage.Press("Play");

        // Every block, the spawner included, must have popped before the spawner is paused. With
        // no new troops coming, the three seconds let the last pops run out, which the check for a
        // local scale of one relies on.
        stage.Until(() => blocks.All(block => peaks[block] > 1.1f));
        At(1, 0)!.Pause();
        stage.Host.Run(seconds: 3f);

        Assert.All(blocks, block => Assert.InRange(peaks[block], 1.15f, 1.25f));
        Assert.All(blocks, block => Assert.Equal(Vector3.One, block.Transform.LocalScale));
        // A puff need not be centred on its block; anywhere within one cell width will do.
        Assert.All(blocks, block => Assert.Contains(
            puffs, puff => Vector2.Distance(puff, block.Transform.Position.XY) < 2f * HalfCell));
        Assert.All(
            ["sfx_troop_spawn", "sfx_troop_equip", "sfx_troop_multiply"],
            sound => Assert.True(stage.Host.Sound.TimesPlayed(sound) > 0, sound));
    }

    [Fact]
    public void ABlockLetGoOffTheMiddleOfACellGlidesIntoIt()
    {
        using var stage = new Stage(FourByFive(Put(3, 4, PipeStraightPlus)));
        var pipe = At(3, 4)!;
        var middle = Cell(1, 1).Transform.Position;
        stage.Hold(Cell(3, 4), Cell(1, 1));
        // At 0.8 of half a cell the pointer is well off the middle but still inside cell (1, 1),
        // so the drop goes there.
        stage.Host.Input.Move(Manager.WorldCamera.WorldToScreen(middle.XY + new Vector2(HalfCell * 0.8f, 0f)));
        stage.Host.Step(frames: 2);
        var gaps = new List<float>();
        stage.Host.FrameEnded += () => gaps.Add(Vector3.Distance(pipe.Transform.Position, middle));

        stage.LetGo();

        var start = HalfCell * 0.8f;
        // The glide ends at the first gap of a thousandth or less; later frames are left out,
        // since a resting block would fail the check for steady progress.
        var gliding = gaps.TakeWhile(gap => gap > 0.001f).ToList();
        Assert.Equal(start, gaps[0], tolerance: 0.01f);
        Assert.InRange(gliding.Count, 4, 10);
        // Each frame must close the gap by at least 0.01 and by no more than half the starting
        // gap, which rules out stalls, moves backwards and leaps.
        Assert.All(gliding.Zip(gliding.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0.01f, start / 2f));
        AssertAtRest(pipe, 1, 1);
    }

    [Fact]
    public void ABlockPickedUpAgainWhileItPopsIsHeldAtItsOwnSize()
    {
        using var stage = new Stage(FourByFive(Put(3, 4, PipeStraightPlus)));
        var pipe = At(3, 4)!;
        stage.Hold(Cell(3, 4), Cell(1, 1));
        // Releasing the pointer directly leaves the test in the middle of the pop. LetGo would run
        // on until the motion is over.
        stage.Host.Input.Release(Input.PointerPosition);
        stage.Host.Run(seconds: 0.15f);
        // This guards the set-up: if no pop were under way, the checks below would pass without
        // proving anything.
        Assert.True(pipe.Transform.LocalScale.X > 1.05f, "The block did not pop as it landed.");

        stage.Hold(Cell(1, 1), Cell(2, 3));
        stage.Host.Run(seconds: 0.4f);

        // What is left of the pop must not scale the held block, nor may the glide into the old
        // cell pull it away from the pointer.
        Assert.Equal(1f, pipe.Transform.Scale.X / Grid.Transform.Scale.X, tolerance: 0.001f);
        Assert.Equal(Manager.WorldCamera.ScreenToWorld(Input.PointerPosition), pipe.Transform.Position.XY);
        stage.LetGo();
        AssertAtRest(pipe, 2, 3);
    }

    [Fact]
    public void APipeHeldInItsChainServesTheTroopsThatPassWithoutPopping()
    {
        using var stage = new Stage(FourByFive(Source(1, 0), Put(1, 1, PipeStraightPlus)));
        var pipe = At(1, 1)!;
        stage.Press("Play");
        // Going out to (2, 1) and back leaves the pipe in the hand but over its own cell, where it
        // still counts as part of the chain.
        stage.Hold(Cell(1, 1), Cell(2, 1), Cell(1, 1));
        var peaks = WatchPeaks(stage, pipe);

        // A total of 2 shows that the held pipe has served the troop. The extra 0.3 s gives a
        // wrong pop time to show.
        stage.Until(() => Troops is [{ TotalTroops: 2 }, ..]);
        stage.Host.Run(seconds: 0.3f);

        Assert.Equal(1f, peaks[pipe], tolerance: 0.001f);
        stage.LetGo();
    }
}

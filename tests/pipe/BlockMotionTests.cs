namespace Zorvan.Tests;

/// <summary>How blocks on the first stages' grid pop and slide as they are dropped, merged, swapped and passed through.</summary>
public sealed class BlockMotionTests
{
    private static GameConfig FourByFive(params StaticBlock[] blocks) =>
        new() { PuzzleRow = 4, PuzzleColumn = 5, DefaultGold = 100, StaticBlocks = [.. blocks] };

    /// <summary>The largest scale that each block shows from now on.</summary>
    private static Dictionary<BlockUnit, float> WatchPeaks(Stage stage, params BlockUnit[] blocks)
    {
        var peaks = blocks.ToDictionary(block => block, _ => 0f);
        stage.Host.FrameEnded += () =>
        {
            foreach (var block in blocks.Where(block => block.Exists()))
            {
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
                var cell = Grid.GetCell(effect.Transform.Position.XY);
                Assert.Equal(Grid.GetBlock(cell)!.Transform.Position.XY, effect.Transform.Position.XY);
                puffs.Add(cell);
            }
        };
        return puffs;
    }

    private static void AssertAtRest(BlockUnit block, int row, int column)
    {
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

        stage.Drag(Cell(3, 4), Cell(2, 3), Cell(row, column));

        AssertAtRest(pipe, lands ? row : 3, lands ? column : 4);
        if (lands)
        {
            Assert.InRange(peaks[pipe], 1.15f, 1.25f);
            Assert.Equal([new Int2(row, column)], puffs);
        }
        else
        {
            Assert.Equal(1f, peaks[pipe]);
            Assert.Empty(puffs);
        }
    }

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
        stage.Hold(Cell(0, 1), Cell(3, 3));
        var path = new List<Vector3>();
        stage.Host.FrameEnded += () => path.Add(rock.Transform.Position);

        stage.LetGo();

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
        stage.Host.Sound.Clear();
        stage.Press("Play");

        stage.Until(() => blocks.All(block => peaks[block] > 1.1f));
        At(1, 0)!.Pause();
        stage.Host.Run(seconds: 3f);

        Assert.All(blocks, block => Assert.InRange(peaks[block], 1.15f, 1.25f));
        Assert.All(blocks, block => Assert.Equal(Vector3.One, block.Transform.LocalScale));
        Assert.All(
            ["sfx_troop_spawn", "sfx_troop_equip", "sfx_troop_multiply"],
            sound => Assert.True(stage.Host.Sound.TimesPlayed(sound) > 0, sound));
    }
}

/*
 * Opens stages from the shipped tables in the demo scene and checks the blocks that stand on the
 * grid before any play. Stage.Open returns the running host, and the grid is then read through the
 * static Grid. The round trip exports one stage, closes it, and builds a second from the exported
 * rows.
 */
namespace Zorvan.Tests;

/// <summary>The grids that the shipped stages start with.</summary>
public sealed class StageBuildingTests
{
    /// <summary>
    /// The search takes in inactive parts, but only a part named Lock that is itself active counts.
    /// </summary>
    private static bool ShowsPadlock(BlockUnit block) =>
        block.FindAllBelow<Transform>(includeInactive: true).Any(part => part.SceneObject is { Name: "Lock", IsActive: true });

    [Fact]
    public void OnlyTheFixedPipesShowAPadlock()
    {
        using var host = Stage.Open(stage: 6);

        Assert.Equal(
            [(new Int2(1, 4), PipeCornerX), (new Int2(3, 3), PipeStraightX)],
            Grid.Occupants.Where(ShowsPadlock).Select(block => (block.Block!.Cell, block.Data.Type)));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void AGridWrittenOutAsTableRowsBuildsTheSameStageBackWithItsFixedBlocksFixed()
    {
        List<string> rows;
        List<(Int2, BlockUnitType, int, BlockDirection, bool, bool)> shipped;
        // The first stage is closed before the second is built, since both are reached through the
        // same statics. The rows and tuples are plain values and outlive it.
        using (Stage.Open(stage: 6))
        {
            rows = Scenes.Find<PuzzleGridExportCsv>()!.CreateEntries();
            shipped = Occupants();
        }

        // The rows are pasted into the table, whose cells are split by tabs.
        var rules = new ConfigStageStaticBlock();
        rules.LoadFromString("header\n" + string.Join('\n', rows).Replace(',', '\t'));
        var blocks = rules.GetStageStaticBlock(6)!.ConvertAll(rule => rule.GetStaticBlock());
        // The exported rows describe blocks only, so the grid's size has to be given here.
        using var rebuilt = new Stage(new GameConfig { PuzzleRow = 5, PuzzleColumn = 6, DefaultGold = 100, StaticBlocks = blocks });

        // Makes sure that some block shows a padlock; otherwise the comparison below could pass
        // without testing locks.
        Assert.Contains(shipped, block => block.Item6);
        Assert.Equal(shipped, Occupants());
        Assert.Empty(rebuilt.Host.Errors);

        static List<(Int2, BlockUnitType, int, BlockDirection, bool, bool)> Occupants() =>
            [.. Grid.Occupants.Select(block => (block.Block!.Cell, block.Data.Type, block.Data.Star, block.Direction, block.IsLock, ShowsPadlock(block)))];
    }

    [Fact]
    public void EveryBlockThatTheStageStartsWithShowsItsStar()
    {
        using var host = Stage.Open(stage: 10);

        // The number that ends each sprite name is the star. Rocks are left out of the comparison.
        Assert.Equal(
            ["blocks/plus_straight_2", "blocks/spawner_1"],
            Grid.Occupants.Where(block => block is not BlockRock)
                .Select(block => block.FindAllBelow<SpriteRenderer>().Single(part => part.SceneObject.Name == "Look").Sprite?.Name));
        Assert.Empty(host.Errors);
    }
}

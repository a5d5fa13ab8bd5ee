/*
 * Checks a grid of four rows and five columns: where off-grid drops land, how chains leave a
 * spawner and end at an edge, how far the frame reaches and what the export writes. Each test
 * builds a stage from FourByFive, acts on it through the stage's host if it needs a move, then
 * reads the grid back. Cells are written (row, column) from zero, so the last cell is (3, 4), and
 * row 0 is the one at the bottom.
 */
namespace Zorvan.Tests;

/// <summary>The first stages' grid has four rows and five columns, so a mix-up of rows and columns shows on it.</summary>
public sealed class GridShapeTests
{
    private static GameConfig FourByFive(params StaticBlock[] blocks) =>
        new() { PuzzleRow = 4, PuzzleColumn = 5, DefaultGold = 100, StaticBlocks = [.. blocks] };

    /// <summary>A point off the grid, in cells from the middle of cell (1, 2).</summary>
    private static Vector2 Off(float rows, float columns)
    {
        // World X takes the columns and world Y the rows, so the pair is turned round here. From
        // (1, 2), an offset of 0 rows and 4 columns points at column 6, two past the last one.
        var middle = Cell(1, 2).Transform.Position.XY;
        var cell = Grid.BlockSize * Grid.Transform.LocalScale.X;
        return Manager.WorldCamera.WorldToScreen(middle + new Vector2(columns, rows) * cell);
    }

    /// <summary>
    /// Each axis is clamped by itself: 3 rows up from (1, 2) is row 4, which becomes 3 while column
    /// 2 stays, and -4 on both axes gives (-3, -2), which becomes (0, 0).
    /// </summary>
    [Theory]
    [InlineData(0f, 4f, 1, 4)]
    [InlineData(3f, 0f, 3, 2)]
    [InlineData(-4f, -4f, 0, 0)]
    public void ABlockLetGoOffTheGridLandsInTheNearestCellOfItsBorder(float rows, float columns, int row, int column)
    {
        using var stage = new Stage(FourByFive(Put(1, 2, PipeCornerPlus)));
        var pipe = At(1, 2);

        stage.Host.Drag(Cell(1, 2), Off(rows, columns));
        stage.Host.Run(seconds: 0.7f);

        Assert.Same(pipe, At(row, column));
    }

    [Theory]
    [InlineData(Left, 1, 1)]
    [InlineData(Down, 0, 2)]
    [InlineData(Right, 1, 3)]
    [InlineData(Up, 2, 2)]
    public void AChainLeavesItsSpawnerOnTheSideThatItFaces(BlockDirection facing, int row, int column)
    {
        // A pipe lies on all four sides of the spawner, each turned to take a chain, so only the
        // facing decides which one joins.
        using var stage = new Stage(FourByFive(
            Source(1, 2, facing), Put(1, 1, PipeStraightPlus), Put(1, 3, PipeStraightPlus), Put(0, 2, PipeStraightPlus, Down),
            Put(2, 2, PipeStraightPlus, Down)));

        // The path starts with the spawner's own cell, then the neighbour it faces.
        Assert.Equal([new Int2(1, 2), new Int2(row, column)], ((BlockSpawner)At(1, 2)!).Path.Select(node => node.Block.Cell));
        Assert.Single(Grid.Occupants, block => block.Root is not null && block is not BlockSpawner);
    }

    /// <summary>
    /// Row 3 and column 4 are the last of their axis, so a swapped row and column count would let
    /// one of these chains run on or stop early.
    /// </summary>
    [Theory]
    [InlineData(1, 4, Right)]
    [InlineData(3, 2, Up)]
    [InlineData(0, 2, Down)]
    [InlineData(2, 0, Left)]
    public void AChainThatMeetsTheEdgeOfTheGridEndsThere(int row, int column, BlockDirection facing)
    {
        using var stage = new Stage(FourByFive(Source(row, column, facing)));

        Assert.Equal([new Int2(row, column)], ((BlockSpawner)At(row, column)!).Path.Select(node => node.Block.Cell));
    }

    [Fact]
    public void TheFrameGoesRoundEveryCell()
    {
        using var stage = new Stage(FourByFive());
        var frame = Grid.FindAllBelow<SpriteRenderer>().Single(sprite => sprite.SceneObject.Name == "Frame");
        var (min, max) = (frame.Bounds.Min, frame.Bounds.Max);

        Assert.All(Grid.Blocks, cell =>
        {
            var middle = cell.Transform.Position.XY;
            // World scale, since the bounds it is compared with are in world units too.
            var half = new Vector2(Grid.BlockSize * Grid.Transform.Scale.X / 2f);
            // Taking the minimum with the frame's corner leaves that corner unchanged only if the
            // cell passes it on neither axis; the maximum does the same for the opposite corner.
            Assert.True(Vector2.Min(min, middle - half) == min && Vector2.Max(max, middle + half) == max, $"Cell {cell.Cell} sticks out.");
        });
    }

    [Fact]
    public void TheGridIsWrittenOutRowByRowAsRulesOfThePrePlacedBlockTable()
    {
        using var stage = new Stage(FourByFive(Put(3, 0, PipeCornerX, Up, star: 2), Gear(0, 4, EquipmentId.Bow)));

        // The gear at (0, 4) comes first although it was placed second, because the order is by
        // row. Row and column are each written twice, as in 0,0,4,4, and the star follows the
        // block's name.
        Assert.Equal(
            ["9,0,0,4,4,Left,PipeStraightWeapon,1,,Bow;,FALSE", "9,3,3,0,0,Up,PipeCornerX,2,,,FALSE"],
            Scenes.Find<PuzzleGridExportCsv>()!.CreateEntries());
    }
}

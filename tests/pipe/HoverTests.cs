/*
 * Carries one block, from the grid or from the shop, over four cells in turn without letting go,
 * and reads the colour of the cell under the pointer each time. After the drop every cell must
 * have its default look again.
 */
namespace Zorvan.Tests;

public sealed class HoverTests
{
    /// <summary>
    /// Cell (0, 0) supplies the block dragged from the grid; the other three are the targets that
    /// are not empty.
    /// </summary>
    private static readonly StaticBlock[] Board =
    [
        Put(0, 0, PipeStraightPlus), Put(2, 1, PipeStraightPlus), Put(2, 3, PipeStraightX),
        Put(3, 4, PipeStraightPlus, locked: true),
    ];

    private static string Look(Block cell) => cell.Find<SpriteRenderer>()!.Sprite!.Name;

    /// <summary>
    /// Over an empty cell, an equal block, an unequal one and a locked equal one. Only a block from the grid can swap.
    /// </summary>
    [Theory]
    [InlineData(false, "green green green red")]
    [InlineData(true, "green green red red")]
    public void ACellTurnsGreenWhereTheBlockCanGoAndRedWhereItCannot(bool fromShop, string looks)
    {
        using var stage = new Stage(new GameConfig { PuzzleRow = 4, PuzzleColumn = 5, DefaultGold = 100, StaticBlocks = [.. Board] });
        (int Row, int Column)[] targets = [(1, 1), (2, 1), (2, 3), (3, 4)];
        var seen = new List<string>();

        // The hold lasts through the whole loop, so one drag passes over all targets and nothing
        // is placed between them.
        stage.Hold(fromShop ? Shop.GetItemSlot(0) : Cell(0, 0));
        foreach (var (row, column) in targets)
        {
            stage.Host.Input.Move(stage.Host.PointOf(Cell(row, column)));
            stage.Host.Step(frames: 2);
            seen.Add(Look(Cell(row, column)).Replace("grid/cell_", ""));
            // Exactly one cell is coloured, which also proves that the cell visited before has
            // gone back to its default.
            Assert.Single(Grid.Blocks, cell => Look(cell) != "grid/cell_default");
        }

        stage.LetGo();
        // The case differs only at (2, 3): an unequal block turns green for a block from the grid
        // and red for one from the shop.
        Assert.Equal(looks, string.Join(' ', seen));
        Assert.All(Grid.Blocks, cell => Assert.Equal("grid/cell_default", Look(cell)));
    }
}

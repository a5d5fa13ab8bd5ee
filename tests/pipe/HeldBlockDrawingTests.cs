namespace Zorvan.Tests;

/// <summary>Where a block in the player's hand lies in the picture.</summary>
public sealed class HeldBlockDrawingTests
{
    /// <summary>A grey that nothing else on the stage is drawn in, told apart by its red.</summary>
    private static Color Mark(int red) => new(red / 255f, 0.2f, 0.2f);

    private static int PlaceInPicture(int red) =>
        Array.FindIndex(Screen.DrawList.Quads.ToArray(), quad => quad.A.Color.R == red && quad.A.Color.G == 51);

    [Fact]
    public void ABlockCarriedOverTheShopIsDrawnAboveItAsTheShopIsAboveTheGrid()
    {
        using var stage = new Stage(new GameConfig { PuzzleRow = 4, PuzzleColumn = 5, StaticBlocks = [Put(0, 0, PipeStraightPlus)] });
        var look = At(0, 0)!.FindAllBelow<SpriteRenderer>().Single(part => part.SceneObject.Name == "Look");
        var card = Shop.GetItemSlot(0).FindBelow<Image>()!;
        var cell = Cell(3, 4).Find<SpriteRenderer>()!;
        stage.Hold(Cell(0, 0), Shop.GetItemSlot(0));

        (cell.Color, card.Color, look.Color) = (Mark(11), Mark(22), Mark(33));
        stage.Host.Step();

        var (grid, shop, held) = (PlaceInPicture(11), PlaceInPicture(22), PlaceInPicture(33));
        Assert.True(grid >= 0 && grid < shop && shop < held, $"The grid, shop and block were drawn {grid}, {shop} and {held}.");
        stage.LetGo();
    }
}

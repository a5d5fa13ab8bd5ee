/*
 * Compares what a shop card shows with what the shop sells and charges: open ends, price colour,
 * price while dragging and the refund at the trash can. Helpers find the parts of a card by name
 * or sprite, and Selling builds a wave whose offers are limited to chosen blocks. Drags start at
 * slot 0 and end on the grid, back at the slot or at the trash can.
 */
namespace Zorvan.Tests;

public sealed class ShopCardTests
{
    private static UIPanelUnitChoiceItem Slot(int index) => Shop.GetItemSlot(index);

    /// <summary>
    /// The price is switched off during a drag, so inactive texts have to be searched as well.
    /// </summary>
    private static Text Price(UIPanelUnitChoiceItem slot) =>
        slot.FindAllBelow<Text>(includeInactive: true).Single(text => text.SceneObject.Name == "Amount");

    private static Text RerollPrice => Shop.FindAllBelow<Text>().Single(text => text.Transform.Parent!.SceneObject.Name == "Reroll");

    /// <summary>The sides of the card on which it shows an open end, as they lie on screen.</summary>
    private static List<BlockDirection> ShownSides(UIBlockUnit card)
    {
        // Each gate is placed by the longer axis of its offset from the centre, whatever turn the
        // card has: (0.1, -0.6) lies mainly along Y and below, so it is Down. Sorting makes the
        // lists comparable, with Down before Right and Left before Up.
        var centre = card.Transform.Position.XY;
        return [.. card.FindAllBelow<Image>()
            .Where(image => image.Sprite?.Name == "blocks/gate")
            .Select(image => image.Transform.Position.XY - centre)
            .Select(offset => MathF.Abs(offset.X) > MathF.Abs(offset.Y)
                ? offset.X < 0f ? Left : Right
                : offset.Y < 0f ? Down : Up)
            .Order()];
    }

    private static GameWaveConfig Selling(string facing, float spawners = 0f, float corners = 0f, float straights = 0f)
    {
        // One record serves the first offers and the rerolls alike, and block kinds left at a rate
        // of 0 are not meant to appear.
        var row = new ConfigWaveBlockRateRecord
        {
            Star1 = 1f,
            Directions = facing,
            SpawnerRate = spawners,
            SpawnerValue = "Man",
            PipeCornerPlusRate = corners,
            PipeStraightPlusRate = straights,
        };
        // The enemy's delay of an hour keeps it out of the test.
        return new() { BlockRates = [row], BlockRerollRates = [row], EnemyTurns = [Turn(EnemyId.Normal1, delay: 3600f)] };
    }

    /// <summary>
    /// A spawner opens on the side it faces, while a corner has two ends: facing Down it opens Down
    /// and Right, facing Up it opens Left and Up.
    /// </summary>
    [Theory]
    [InlineData("Up", 1f, 0f, new[] { Up })]
    [InlineData("Right", 1f, 0f, new[] { Right })]
    [InlineData("Down", 1f, 0f, new[] { Down })]
    [InlineData("Left", 1f, 0f, new[] { Left })]
    [InlineData("Down", 0f, 1f, new[] { Down, Right })]
    [InlineData("Up", 0f, 1f, new[] { Left, Up })]
    public void ACardShowsWhereTheBlockItSellsWillSendItsTroops(string facing, float spawners, float corners, BlockDirection[] sides)
    {
        using var stage = new Stage(new GameConfig { DefaultGold = 100, Waves = [Selling(facing, spawners, corners)] });

        Assert.Equal(sides, ShownSides(Slot(0).UIBlockUnit!));
        stage.Drag(Slot(0), Cell(2, 2));
        // The block bought is compared with the same sides as its card, so picture and behaviour
        // cannot drift apart.
        Assert.Equal(sides, At(2, 2)!.CurExitPoints.Select(gate => gate.Direction).Order());
    }

    [Fact]
    public void AStraightCardShowsBothEnds()
    {
        using var stage = new Stage(new GameConfig { DefaultGold = 100, Waves = [Selling("Up", straights: 1f)] });

        Assert.Equal([Down, Up], ShownSides(Slot(0).UIBlockUnit!));
    }

    [Fact]
    public void ACardTooDearShowsItsPriceInRedAsTheRerollDoesAndNothingOverIt()
    {
        // 4 gold is one short of the first reroll price of 5, so the reroll price has its too-dear
        // colour as well.
        using var stage = new Stage(new GameConfig { DefaultGold = 4 });
        var dear = Price(Slot(0)).Color;
        Assert.Equal(RerollPrice.Color, dear);

        // With 14 gold both prices can be paid and both must leave that colour.
        Manager.AddGold(10f);
        Assert.Equal(RerollPrice.Color, Price(Slot(0)).Color);
        Assert.NotEqual(dear, Price(Slot(0)).Color);

        // Back to 4 gold, so the images are looked at while the card is too dear.
        Manager.SubGold(10);
        var card = Slot(0).UIBlockUnit!;
        // Only images outside the card itself that are not fully transparent count. The exact list
        // of three means that no shade or lock may cover an offer that is too dear.
        var drawnOverTheCard = Slot(0).FindAllBelow<Image>()
            .Where(image => !image.Transform.IsWithin(card.Transform) && image.Color.A > 0f)
            .Select(image => image.Sprite?.Name)
            .Order();
        Assert.Equal(["icons/Gold", "shop/price_tag", "shop/slot"], drawnOverTheCard);
    }

    [Fact]
    public void AnOfferHidesItsPriceWhileItIsDraggedAndShowsItAgainWhenItGoesBack()
    {
        using var stage = new Stage();

        stage.Hold(Slot(0), Cell(2, 2));
        Assert.False(Price(Slot(0)).SceneObject.IsActiveInScene);

        // The pointer goes back to the slot before letting go, so nothing is bought and the gold
        // stays at 100.
        stage.Host.Input.Move(stage.Host.PointOf(Slot(0)));
        stage.Host.Step(frames: 2);
        stage.LetGo();
        Assert.True(Price(Slot(0)).SceneObject.IsActiveInScene);
        Assert.Equal(100, Manager.Gold);
    }

    [Fact]
    public void TheTrashCanTellsItsRefundOnlyWhileABlockIsHeldOverIt()
    {
        using var stage = new Stage(Put(2, 2, PipeStraightPlus));

        // An offer has not been paid for, so even over the trash can it shows no refund.
        stage.Hold(Slot(0), Cell(0, 0), Shop.TrashCan);
        Assert.False(Shows("+4"));
        // The offer is put back first, leaving the hand empty for the block from the grid.
        stage.Host.Input.Move(stage.Host.PointOf(Slot(0)));
        stage.LetGo();

        stage.Hold(At(2, 2)!, Cell(0, 0));
        Assert.False(Shows("+4"));

        stage.Host.Input.Move(stage.Host.PointOf(Shop.TrashCan));
        stage.Host.Step(frames: 2);
        Assert.True(Shows("+4"));

        // Leaving the can must take the text away again while the block is still held.
        stage.Host.Input.Move(stage.Host.PointOf(Cell(0, 0)));
        stage.Host.Step(frames: 2);
        Assert.False(Shows("+4"));

        stage.Host.Input.Move(stage.Host.PointOf(Shop.TrashCan));
        stage.Host.Step(frames: 2);
        stage.LetGo();
        // The refund is paid only on letting go: 100 + 4 = 104.
        Assert.Equal((104, 1), (Manager.Gold, stage.Host.Sound.TimesPlayed("sfx_trash")));
        Assert.False(Shows("+4"));
    }
}

/*
 * Drives the shop as a player would: each test builds a Stage, drags offers from slots to grid
 * cells or calls the button handlers, then checks gold, grid and sounds. The stage and its manager
 * are reached through statics, so each test holds its own Stage in a using, whose disposal also
 * fails the test if an error was logged. The default config gives 100 gold and sells level plus
 * pipes at 9 each, which the expected sums build on.
 */
namespace Zorvan.Tests;

public sealed class ShopTests
{
    private static UIPanelUnitChoiceItem Slot(int index) => Shop.GetItemSlot(index);

    [Fact]
    public void AnOfferIsPaidForWhenItIsPlacedOrMerged()
    {
        using var stage = new Stage();

        stage.Drag(Slot(0), Cell(2, 2));
        stage.Drag(Slot(1), Cell(2, 2));

        // Two offers at 9 leave 100 - 18 = 82 and merge into one block of star 2. The wave has
        // rates for two slots, so the third stays hidden.
        Assert.Equal(2, Assert.Single(Grid.Occupants).Data.Star);
        Assert.Equal(82, Manager.Gold);
        Assert.False(Slot(2).SceneObject.IsActive);
    }

    [Fact]
    public void AnOfferGoesBackUnpaidFromTheShopOrFromABlockItCannotMergeWith()
    {
        using var stage = new Stage(Source(2, 0));

        stage.Drag(Slot(0), Cell(2, 1), Slot(0));
        Assert.Equal(1, ChainLength(2, 0));
        // The pipe joins the chain while it hovers over (2, 1), so the length of 1 afterwards
        // shows that the preview was undone.
        stage.Drag(Slot(0), Cell(2, 1), Cell(2, 0));
        Assert.Equal((1, 100), (ChainLength(2, 0), Manager.Gold));

        stage.Drag(Slot(0), Cell(2, 1));
        Assert.Equal((2, 91), (ChainLength(2, 0), Manager.Gold));
    }

    [Theory]
    [InlineData("spend", 8)]
    [InlineData("play", 100)]
    [InlineData("reroll", 95)]
    public void AnOfferIsNeverPlacedWithoutBeingPaidFor(string midDrag, int gold)
    {
        using var stage = new Stage();
        // Spending 92 leaves 8, one short of the price, while a reroll takes 5 of the 100.
        Action interrupt = midDrag switch
        {
            "spend" => () => Manager.SubGold(92),
            "play" => Shop.OnBtnPlay,
            _ => Shop.OnBtnRefresh,
        };

        stage.Hold(Slot(0), Cell(2, 2));
        interrupt();
        stage.LetGo();

        Assert.Empty(Scenes.FindAll<BlockUnit>(includeInactive: true));
        Assert.Null(Grid.DraggedBlock);
        Assert.Equal(gold, Manager.Gold);
    }

    [Fact]
    public void RerollsGetDearerAndOnlyABoughtSlotTurnsToItsRerollRow()
    {
        using var stage = new Stage(new GameConfig { DefaultGold = 9 + 5 + 7 + 8 });
        stage.Drag(Slot(1), Cell(0, 0));

        // Buying leaves 20, and rerolls at 5 and 7 leave 8. The third press would cost 9, so it
        // changes nothing.
        for (var i = 0; i < 3; i++)
        {
            stage.Press("Reroll");
            stage.Host.Run(seconds: 0.6f);
        }

        Assert.Equal((8, 9), (Manager.Gold, Shop.GetRerollCost()));
        Assert.Equal([PipeStraightPlus, PipeStraightX], Shop.Items.Take(2).Select(slot => slot.UIBlockUnit!.RandomData.Data.Type));
        Assert.False(stage.Host.CanReach(Slot(0).UIBlockUnit));
    }

    [Fact]
    public void AnOfferThatGoesNowhereIsStillHeard()
    {
        using var stage = new Stage(new GameConfig { DefaultGold = 9, StaticBlocks = [Source(2, 0)] });

        stage.Drag(Slot(0), Cell(2, 0));
        Assert.Equal((1, 9), (stage.Host.Sound.TimesPlayed("sfx_block_drop"), Manager.Gold));

        Manager.SubGold(1);
        stage.Hold(Slot(0), Cell(2, 2));
        // Read while the pointer is still down, since letting go runs the stage on for long enough
        // to settle.
        var shaking = Slot(0).FindAllBelow<UIShakeNormalEffect>().Single().Transform.LocalAngle != 0f;
        stage.LetGo();

        Assert.Equal((1, true), (stage.Host.Sound.TimesPlayed("sfx_denied"), shaking));
        Assert.Single(Grid.Occupants);
    }

    [Fact]
    public void PressingPlayTwiceStartsOneBattle()
    {
        using var stage = new Stage(new GameConfig { Waves = [Wave(Turn(EnemyId.Wolf))] });

        Shop.OnBtnPlay();
        Shop.OnBtnPlay();
        stage.Host.Run(seconds: 1f);

        Assert.Single(Enemies);
    }

    [Fact]
    public void DebugOffersFillTheSlots()
    {
        using var stage = new Stage();

        Shop.OnBtnCheat();
        stage.Host.Run(seconds: 0.5f);
        stage.Drag(Slot(0), Cell(0, 3));

        // The leading 9 is the stage number that Stage sets; row and column are each written
        // twice, as the least and greatest of a range.
        Assert.Equal(["9,0,0,3,3,Right,Spawner,3,RamStack;,,FALSE"], Scenes.Find<PuzzleGridExportCsv>()!.CreateEntries());
    }
}

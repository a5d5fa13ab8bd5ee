namespace Zorvan.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void OnlyTheShownDragWorksUntilTheLastStepIsDone()
    {
        using var host = Stage.Open(stage: 2);
        var gold = Manager.Gold;
        host.Run(seconds: 0.3f);
        Assert.Equal([new Int2(1, 3), new Int2(3, 1)], Grid.Blocks.Where(cell => cell.ObjUpgrade.IsActive).Select(cell => cell.Cell));

        Drag(host, Shop.GetItemSlot(0), Cell(3, 2));
        Drag(host, Cell(3, 1), Cell(1, 3));
        Drag(host, Cell(1, 3), Cell(0, 0));
        Drag(host, Cell(1, 3), Shop.TrashCan);
        Shop.OnBtnPlay();
        Assert.Equal((3, gold, true), (Grid.Occupants.Count(), Manager.Gold, Shop.IsOpen));

        Drag(host, Cell(1, 3), Cell(3, 1));
        Drag(host, Shop.GetItemSlot(0), Cell(3, 2));
        Drag(host, Cell(3, 2), Cell(0, 0));

        Assert.Equal((2, PipeStraightX), (At(3, 1)!.Data.Star, At(0, 0)!.Data.Type));
        Assert.False(Shop.TutorialLock);
        Assert.Null(Scenes.Find<DragTutorial>()!.FindBelow<Image>());
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void ADropMadeBeforeTheHandAppearsCounts()
    {
        using var host = Stage.Open(stage: 1);

        for (var slot = 0; slot < 3; slot++)
        {
            host.Drag(Shop.GetItemSlot(slot), Cell(2, slot), frames: 2);
            host.Run(seconds: 0.17f);
        }

        Assert.Equal(3, ChainLength(2, 0));
        Assert.False(Shop.TutorialLock);
        Assert.Equal(["TutorialStepStarted", "TutorialStepCompleted"], Analytics.Events.Select(happened => happened.Name));
    }

    private static void Drag(HeadlessHost host, Entity from, Entity to)
    {
        host.Drag(from, to);
        host.Run(seconds: 0.6f);
    }
}

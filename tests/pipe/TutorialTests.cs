/*
 * Drives the tutorial with simulated drags and checks which of them the game accepts, when the
 * lock on the shop is lifted and where the hand and goal markers stand. Each test opens a numbered
 * stage whose tutorial starts by itself, then drags between shop slots and board cells. The
 * private Drag also lets the game run on for a while, whereas the test of early drops calls the
 * host directly to be quicker.
 */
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

        // None of these four drags is the one being shown, and Play is pressed too early. The
        // board, the gold and the open shop must all be as before.
        Drag(host, Shop.GetItemSlot(0), Cell(3, 2));
        Drag(host, Cell(3, 1), Cell(1, 3));
        Drag(host, Cell(1, 3), Cell(0, 0));
        Drag(host, Cell(1, 3), Shop.TrashCan);
        Shop.OnBtnPlay();
        Assert.Equal((3, gold, true), (Grid.Occupants.Count(), Manager.Gold, Shop.IsOpen));

        // The first two drags are the shown steps in their order. The third moves the placed pipe
        // freely, which works only because the lock is gone by then.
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
            // Two frames of dragging and 0.17 s of waiting keep these drops well ahead of the 0.6
            // s pace used elsewhere.
            host.Drag(Shop.GetItemSlot(slot), Cell(2, slot), frames: 2);
            host.Run(seconds: 0.17f);
        }

        Assert.Equal(3, ChainLength(2, 0));
        Assert.False(Shop.TutorialLock);
        Assert.Equal(["TutorialStepStarted", "TutorialStepCompleted"], Analytics.Events.Select(happened => happened.Name));
    }

    [Fact]
    public void TheHandShowsTheDragOntoTheTargetCellAgainAndAgainUntilItIsMadeThere()
    {
        using var host = Stage.Open(stage: 2);
        var content = Scenes.Find<DragTutorial>()!.Transform.FindChild("Content")!;
        var (hand, goal) = (content.FindChild("Hand")!, content.FindChild("Goal")!);
        Assert.True(host.RunUntil(() => hand.SceneObject.IsActiveInScene, limitSeconds: 2f));

        // The first step moves the block in cell (1, 3) to cell (3, 1), in 1.1 s, rests half a second and starts again.
        for (var round = 0; round < 2; round++)
        {
            AssertOver(host, Cell(1, 3), hand);
            AssertOver(host, Cell(3, 1), goal);
            // 1.15 s is just past the 1.1 s journey, so the hand rests on the target. Another 0.52
            // s makes 1.67 s, past the end of the rest at 1.6 s, when it is hidden.
            host.Run(seconds: 1.15f);
            AssertOver(host, Cell(3, 1), hand);
            host.Run(seconds: 0.52f);
            Assert.False(hand.SceneObject.IsActiveInScene);
            Assert.True(host.RunUntil(() => hand.SceneObject.IsActiveInScene, limitSeconds: 0.4f));
        }

        // Dropped on the target, the block ends the step, and the next step's goal shows.
        Drag(host, Cell(1, 3), Cell(3, 1));
        Assert.True(host.RunUntil(() => goal.SceneObject.IsActiveInScene, limitSeconds: 1f));
        AssertOver(host, Cell(3, 2), goal);
    }

    private static void AssertOver(HeadlessHost host, Entity cell, Transform marker)
    {
        // Both points are in screen space, so a cell of the board can be compared with a marker of
        // the interface.
        var (expected, shown) = (host.PointOf(cell), marker.ScreenPosition);
        Assert.True(Vector2.Distance(expected, shown) < 2f, $"{marker.SceneObject.Name} is at {shown}, not over {cell} at {expected}.");
    }

    private static void Drag(HeadlessHost host, Entity from, Entity to)
    {
        host.Drag(from, to);
        host.Run(seconds: 0.6f);
    }
}

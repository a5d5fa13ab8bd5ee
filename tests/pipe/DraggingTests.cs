/*
 * Carries blocks to other cells, to the trash can and into a running battle, and checks what the
 * drop leaves on the grid. Hold picks up at its first stop and keeps the block in the hand over
 * the last one, so a test can look at the hover state before LetGo drops it; Drag does both at
 * once. The later tests change a chain while its troops are walking and follow those troops to the
 * end.
 */
namespace Zorvan.Tests;

public sealed class DraggingTests
{
    [Fact]
    public void ABlockMovesToAnEmptyCellAndTheChainFollowsWhileItHovers()
    {
        using var stage = new Stage(Source(2, 0), Put(4, 4, PipeStraightPlus));
        var pipe = At(4, 4);

        stage.Hold(Cell(4, 4), Cell(2, 1));
        // The chain already counts the pipe, 2 with the spawner, while it is still in the hand.
        Assert.Equal(2, ChainLength(2, 0));
        Assert.Equal((int)Layer.BlockDragging, (int)pipe!.SceneObject.Layer);

        stage.LetGo();
        Assert.Same(pipe, At(2, 1));
        Assert.Null(At(4, 4));
        Assert.Equal(Vector3.Zero, pipe.Transform.LocalPosition);
        Assert.Equal((int)Layer.Default, (int)pipe.SceneObject.Layer);
    }

    /// <summary>
    /// Merging takes equal type and star, and stops at star 3. Corners that face opposite ways
    /// swap, while straight pipes facing Right and Left still merge. Rocks swap even when they are
    /// equal.
    /// </summary>
    [Theory]
    [InlineData(PipeCornerX, 2, Down, Down, true)]
    [InlineData(PipeCornerX, 3, Down, Down, false)]
    [InlineData(PipeCornerX, 1, Down, Up, false)]
    [InlineData(PipeStraightPlus, 1, Right, Left, true)]
    [InlineData(Rock, 1, Left, Left, false)]
    public void EqualBlocksMergeAndOthersSwap(BlockUnitType type, int star, BlockDirection first, BlockDirection second, bool merges)
    {
        using var stage = new Stage(Put(1, 1, type, first, star), Put(3, 3, type, second, star));
        var (dragged, occupant) = (At(1, 1), At(3, 3));

        stage.Hold(Cell(1, 1), Cell(3, 3));
        Assert.Equal(merges, Cell(3, 3).ObjUpgrade.IsActive);
        stage.LetGo();

        // In a merge the occupant stays and gains the star while the dragged block is destroyed;
        // in a swap both live on and trade cells.
        Assert.Same(merges ? occupant : dragged, At(3, 3));
        Assert.Same(merges ? null : occupant, At(1, 1));
        Assert.Equal(merges ? star + 1 : star, At(3, 3)!.Data.Star);
        Assert.Equal(merges, !dragged.Exists());
        // The merge preview hides the occupant, so the drop has to show it again.
        Assert.True(occupant!.SceneObject.IsActive);
        Assert.DoesNotContain(Grid.Blocks, cell => cell.ObjUpgrade.IsActive);
    }

    [Fact]
    public void ALockedBlockNeitherMovesNorTakesADrop()
    {
        using var stage = new Stage(Put(1, 1, PipeStraightX), Put(3, 3, PipeStraightX, locked: true));

        stage.Drag(Cell(3, 3), Cell(4, 4));
        // Both pipes have the same type and star, so only the lock keeps them from merging.
        stage.Drag(Cell(1, 1), Cell(3, 3));

        Assert.Equal(
            [(new Int2(1, 1), 1), (new Int2(3, 3), 1)], Grid.Occupants.Select(block => (block.Block!.Cell, block.Data.Star)));
    }

    [Fact]
    public void MergingSpawnersRebuildsTheChainForTheirGreaterLoad()
    {
        using var stage = new Stage(Source(2, 0), Gear(2, 1, EquipmentId.Sword), Gear(2, 2, EquipmentId.Bow), Source(4, 0));
        // At one star the spawner takes the sword but not the bow, which makes 2. The merged
        // spawner takes both, which makes 3.
        Assert.Equal(2, ChainLength(2, 0));

        stage.Drag(Cell(4, 0), Cell(2, 0));

        Assert.Equal(3, ChainLength(2, 0));
    }

    [Fact]
    public void TrashingRefundsAndShowsTheBlockThatAMergePreviewHid()
    {
        using var stage = new Stage(Put(3, 3, PipeStraightPlus), Put(0, 4, PipeStraightPlus));

        // Passing over the equal pipe at (0, 4) starts a merge preview, which must be undone when
        // the block goes to the trash instead.
        stage.Drag(Cell(3, 3), Cell(0, 4), Shop.TrashCan);

        Assert.Equal(104, Manager.Gold);
        Assert.True(Assert.Single(Grid.Occupants).SceneObject.IsActive);
    }

    [Fact]
    public void ASpawnerInTheHandAsTheBattleStartsStillFights()
    {
        using var stage = new Stage(Source(2, 0), Put(4, 4, Rock));

        // Play starts while the spawner is held over the trash can. Letting go must then refund
        // nothing, so the gold stays at 100, and the spawner must still send a troop.
        stage.Hold(Cell(2, 0), Cell(4, 4), Shop.TrashCan);
        Shop.OnBtnPlay();
        stage.LetGo();

        Assert.Equal(100, Manager.Gold);
        stage.Until(() => Troops.Count == 1, seconds: 2f);
    }

    [Fact]
    public void TroopsFinishTheirWalkWhateverHappensToTheirChain()
    {
        using var stage = new Stage(
            Source(2, 0), Source(4, 0, Up),
            Put(2, 1, PipeStraightPlus, star: 3), Put(2, 2, PipeStraightX), Put(2, 3, PipeStraightX));
        stage.Press("Play");
        stage.Until(() => Troops.Count > 2);
        // FindAll makes a new list, so troops that spawn later, or come from the other spawner,
        // are not waited for.
        var group = Troops.FindAll(troop => troop.Root == At(2, 0));

        // The chain is broken in three ways under the walking group: its spawner goes, two equal
        // pipes merge, and the first pipe moves away.
        At(2, 0)!.MoveToTrash();
        stage.Drag(Cell(2, 3), Cell(2, 2));
        stage.Drag(Cell(2, 1), Cell(0, 0));

        stage.Until(() => group.TrueForAll(troop => troop.CurState == TroopController.State.Ground), seconds: 8f);
    }

    [Fact]
    public void APipeMovedAheadOfAGroupDoesNotMultiplyItAgain()
    {
        using var stage = new Stage(
            Source(2, 0), Put(2, 1, PipeStraightX), Gear(2, 2, EquipmentId.Helmet), Gear(2, 3, EquipmentId.Sword));
        stage.Press("Play");
        stage.Until(() => Troops.Count == 2);
        var lastMan = Troops.Single(troop => troop.IsLastMan);

        // The pipe has already doubled the group to 2. Swapped with the sword, it lies ahead of
        // the troops again, and passing it a second time must leave the total at 2.
        stage.Drag(Cell(2, 1), Cell(2, 3));
        stage.Until(() => lastMan.CurState == TroopController.State.Drop);

        Assert.Equal(PipeStraightX, At(2, 3)!.Data.Type);
        Assert.Equal(2, lastMan.TotalTroops);
    }
}

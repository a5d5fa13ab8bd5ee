/*
 * Drives the pointer through drags on small stages and checks the sounds, the merge preview, the
 * chain left after a pipe is trashed, and that spawners rest while the shop is open. stage.Drag
 * makes a whole move, while stage.Hold stops with the block still in hand, so a preview can be
 * read before stage.LetGo ends it.
 */
namespace Zorvan.Tests;

/// <summary>What a player sees and hears while moving blocks about the grid.</summary>
public sealed class HandlingTests
{
    /// <summary>
    /// The order matters: the digits in the cases of EveryMoveIsHeard are the counts in this order.
    /// </summary>
    private static readonly string[] Sounds = ["sfx_block_pick", "sfx_block_drop", "sfx_pipe_connect", "sfx_block_merge", "sfx_block_swap"];

    private static string Look(BlockUnit block) =>
        block.FindAllBelow<SpriteRenderer>().Single(part => part.SceneObject.Name == "Look").Sprite!.Name;

    /// <summary>
    /// The times each of <see cref="Sounds"/> is heard as the block from (4, 4) is moved to the cell, or sent home from the locked one.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "1 1 1 0 0")]
    [InlineData(0, 4, "1 1 0 0 0")]
    [InlineData(0, 0, "1 1 0 1 0")]
    [InlineData(3, 3, "1 1 0 0 1")]
    [InlineData(1, 3, "1 1 0 0 0")]
    public void EveryMoveIsHeard(int row, int column, string times)
    {
        // Each target gives one outcome: (2, 1) joins the source's chain, (0, 4) is empty, (0, 0)
        // holds an equal pipe to merge with, (3, 3) a rock to swap with, and (1, 3) a locked rock
        // that refuses the block.
        using var stage = new Stage(
            Source(2, 0), Put(4, 4, PipeStraightPlus), Put(0, 0, PipeStraightPlus), Put(3, 3, Rock), Put(1, 3, Rock, locked: true));
        // Counting starts at the drag, without anything heard during setup.
        stage.Host.Sound.Clear();

        stage.Drag(Cell(4, 4), Cell(row, column));

        Assert.Equal(times, string.Join(' ', Sounds.Select(stage.Host.Sound.TimesPlayed)));
    }

    [Fact]
    public void AMergePreviewShowsTheBlockToComeUntilThePointerMovesOn()
    {
        using var stage = new Stage(Put(0, 0, PipeStraightPlus), Put(2, 2, PipeStraightPlus));
        var (dragged, occupant) = (At(0, 0)!, At(2, 2)!);

        // The block is not let go, so both blocks still exist: the dragged one only wears the look
        // of the merged one, and the occupant is hidden.
        stage.Hold(Cell(0, 0), Cell(2, 2));
        Assert.Equal(("blocks/plus_straight_2", false), (Look(dragged), occupant.SceneObject.IsActive));

        stage.Hold(Cell(2, 2), Cell(4, 4));
        Assert.Equal(("blocks/plus_straight_1", true), (Look(dragged), occupant.SceneObject.IsActive));
        stage.LetGo();
    }

    [Fact]
    public void APipeTrashedOutOfAChainEndsItThere()
    {
        using var stage = new Stage(Source(2, 0), Put(2, 1, PipeStraightPlus), Put(2, 2, PipeStraightX));

        stage.Drag(Cell(2, 1), Shop.TrashCan);

        // A length of 1 is the source alone.
        Assert.Equal(1, ChainLength(2, 0));
        Assert.Null(At(2, 2)!.Root);
    }

    [Fact]
    public void NoTroopComesOutWhileTheShopIsOpen()
    {
        // The second wave is needed for the shop to open again once the first wave's enemy is
        // dead.
        using var stage = new Stage(new GameConfig { StaticBlocks = [Source(2, 0)], Waves = [Wave(Turn(EnemyId.Normal1)), Wave(Turn(EnemyId.Normal1))] });
        stage.Press("Play");
        stage.Until(() => Troops.Count > 0 && Enemies is [{ Invisible: false }]);
        Hurt(Enemies[0], 1000);
        // Troops of the battle must be gone first, or they would be taken for new ones below.
        stage.Until(() => Shop.IsOpen && Troops.Count == 0);

        // RunUntil returns false when the six seconds pass without a troop.
        Assert.False(stage.Host.RunUntil(() => Troops.Count > 0, limitSeconds: 6f));
    }
}

/*
 * Checks the grid through what it displays: the sprite names, the active flags of named child
 * objects and the merge marks on the cells. Part, Look and Marked read these at the moment of the
 * call, so the same check can be made while Hold keeps a block in the hand and again after LetGo.
 * The last tests run a battle to see how spawners and pipes behave once troops are under way.
 */
namespace Zorvan.Tests;

/// <summary>What the grid shows and does as blocks are carried about the first stages' grid.</summary>
public sealed class GridRuleTests
{
    private static GameConfig FourByFive(params StaticBlock[] blocks) =>
        new() { PuzzleRow = 4, PuzzleColumn = 5, DefaultGold = 100, StaticBlocks = [.. blocks] };

    /// <summary>
    /// Inactive children are searched too, because parts such as Disconnected or the can's Open lid
    /// exist while switched off. First throws if there is no part of that name.
    /// </summary>
    private static SceneObject Part(Entity owner, string name) =>
        owner.FindAllBelow<Transform>(includeInactive: true).First(part => part.SceneObject.Name == name).SceneObject;

    private static string Look(BlockUnit block) => Part(block, "Look").Find<SpriteRenderer>()!.Sprite!.Name;

    /// <summary>
    /// The list is built anew on each read, so it must be read again after the pointer has moved.
    /// </summary>
    private static List<Int2> Marked => [.. Grid.Blocks.Where(cell => cell.ObjUpgrade.IsActive).Select(cell => cell.Cell)];

    [Theory]
    [InlineData(EquipmentId.Sword, true)]
    [InlineData(EquipmentId.Bow, false)]
    public void WeaponPipesMergeOnlyWithTheirOwnWeapon(EquipmentId other, bool merges)
    {
        using var stage = new Stage(FourByFive(Gear(0, 0, EquipmentId.Sword), Gear(2, 3, other)));
        var (dragged, occupant) = (At(0, 0)!, At(2, 3)!);

        stage.Hold(Cell(0, 0), Cell(2, 3));
        Assert.Equal(merges ? [new Int2(2, 3)] : [], Marked);
        stage.LetGo();

        Assert.Same(merges ? occupant : dragged, At(2, 3));
        // With a bow as occupant the blocks swap, so (2, 3) then holds the dragged sword pipe,
        // still at one star.
        Assert.Equal((merges ? 2 : 1, merges ? "blocks/weapon_straight_2" : "blocks/weapon_straight_1"), (At(2, 3)!.Data.Star, Look(At(2, 3)!)));
        Assert.Same(merges ? null : occupant, At(0, 0));
    }

    [Fact]
    public void MergedSpawnersShowTheirNewStar()
    {
        using var stage = new Stage(FourByFive(Source(0, 0), Source(3, 0)));

        stage.Drag(Cell(0, 0), Cell(3, 0));

        Assert.Equal("blocks/spawner_2", Look(At(3, 0)!));
    }

    [Fact]
    public void ACardFromTheShopMarksTheBlocksThatItWouldMergeWith()
    {
        // Only the pipe at (1, 1) fits the card. The others each differ in one respect: the type
        // at (2, 2), the star at (3, 3) and the direction at (0, 4).
        using var stage = new Stage(FourByFive(
            Put(1, 1, PipeStraightPlus), Put(2, 2, PipeStraightX), Put(3, 3, PipeStraightPlus, star: 2), Put(0, 4, PipeStraightPlus, Down)));

        stage.Hold(Shop.GetItemSlot(0), Cell(0, 0));
        Assert.Equal([new Int2(1, 1)], Marked);

        stage.LetGo();
        Assert.Empty(Marked);
    }

    /// <summary>The dragged block shows the marks that the block it would merge into shows.</summary>
    [Theory]
    [InlineData(3, 4, 1, 1, false)]
    [InlineData(1, 1, 3, 4, true)]
    public void AMergePreviewShowsWhetherTheBlockToComeIsInAChain(int row, int column, int toRow, int toColumn, bool loose)
    {
        using var stage = new Stage(FourByFive(Source(1, 0), Put(1, 1, PipeStraightPlus), Put(3, 4, PipeStraightPlus)));
        var (dragged, occupant) = (At(row, column)!, At(toRow, toColumn)!);
        // The gates are read before the drag, as the dragged block has to copy them. A loose pipe
        // lights both ends; the one in the chain lights only its open end.
        var gates = occupant.CurExitPoints.Select(gate => gate.ObjGate!.IsActive).ToList();
        Assert.Equal([loose, true], gates);

        stage.Hold(Cell(row, column), Cell(toRow, toColumn));

        Assert.Equal(loose, Part(dragged, "Disconnected").IsActive);
        Assert.Equal(gates, dragged.CurExitPoints.Select(gate => gate.ObjGate!.IsActive));
        // White means that the preview leaves the block without a tint, even when the block to
        // come is loose.
        Assert.Equal(Color.White, Part(dragged, "Look").Find<SpriteRenderer>()!.Color);
        stage.LetGo();
    }

    [Fact]
    public void OverTheTrashCanAMergePreviewEndsAndNoCellIsPicked()
    {
        using var stage = new Stage(FourByFive(Put(0, 0, PipeStraightPlus), Put(2, 2, PipeStraightPlus)));
        var (dragged, occupant) = (At(0, 0)!, At(2, 2)!);

        // The stop at (2, 2) starts a merge preview. Over the can the dragged block must look like
        // one star again, and the hidden occupant must be back.
        stage.Hold(Cell(0, 0), Cell(2, 2), Shop.TrashCan);

        Assert.Equal(("blocks/plus_straight_1", true), (Look(dragged), occupant.SceneObject.IsActive));
        Assert.All(Grid.Blocks, cell => Assert.Equal("grid/cell_default", cell.Find<SpriteRenderer>()!.Sprite!.Name));
        stage.LetGo();
    }

    [Fact]
    public void TheTrashCanClosesAgainWhenABlockCarriedOverItLandsOnTheGrid()
    {
        using var stage = new Stage(FourByFive(Put(0, 0, PipeStraightPlus)));

        stage.Hold(Cell(0, 0), Shop.TrashCan);
        Assert.Equal((true, false), (Part(Shop.TrashCan, "Open").IsActive, Part(Shop.TrashCan, "Closed").IsActive));
        // Nothing has been let go yet, so this drag goes on with the block that is still in the
        // hand, from the can back to the grid.
        stage.Drag(Cell(0, 0), Cell(2, 2));

        Assert.Same(At(2, 2), Grid.Occupants.Single());
        Assert.Equal((false, true), (Part(Shop.TrashCan, "Open").IsActive, Part(Shop.TrashCan, "Closed").IsActive));
    }

    [Fact]
    public void APipeSentHomeFromARefusedCellRejoinsItsChain()
    {
        using var stage = new Stage(FourByFive(Source(1, 0), Put(1, 1, PipeStraightPlus), Put(3, 3, Rock, locked: true)));
        var pipe = At(1, 1)!;

        stage.Hold(Cell(1, 1), Cell(3, 3));
        // Over the locked rock the pipe counts for no chain, so only the spawner is left. Sent
        // home, it must make the chain 2 long again without another move.
        Assert.Equal(1, ChainLength(1, 0));
        stage.LetGo();

        Assert.Same(pipe, At(1, 1));
        Assert.Equal((2, false), (ChainLength(1, 0), Part(pipe, "Disconnected").IsActive));
    }

    [Fact]
    public void ASpawnerTrashedInTheBattleSendsNoMoreTroops()
    {
        using var stage = new Stage(FourByFive(Source(1, 0)));
        stage.Press("Play");
        stage.Until(() => Troops.Count == 1);

        At(1, 0)!.MoveToTrash();
        // The troop already out has to leave first, or it would be taken for a new one below.
        stage.Until(() => Troops.Count == 0);

        var pace = ConfigManager.Troop.GetTroop(TroopId.Man, 1)!.SpawnTime;
        // Two spawn intervals are long enough for a working spawner to send another troop;
        // RunUntil gives false when none has come by then.
        Assert.False(stage.Host.RunUntil(() => Troops.Count > 0, limitSeconds: 2f * pace));
    }

    [Fact]
    public void AnEffectLandsAsATroopPassesTheMiddleOfThePipe()
    {
        using var stage = new Stage(FourByFive(Source(1, 0), Put(1, 1, PipeStraightX), Put(1, 2, PipeStraightPlus)));
        stage.Press("Play");
        stage.Until(() => Troops.Count == 1);
        var lastMan = Troops[0];
        At(1, 0)!.Pause();

        // The totals tell the pipes apart: the first doubles 1 to 2, the second adds one to make
        // 3. Each change must come within 0.5 of the middle of its own pipe.
        stage.Until(() => lastMan.TotalTroops == 2);
        Assert.Equal(Cell(1, 1).Transform.Position.X, lastMan.Transform.Position.X, tolerance: 0.5f);
        stage.Until(() => lastMan.TotalTroops == 3);
        Assert.Equal(Cell(1, 2).Transform.Position.X, lastMan.Transform.Position.X, tolerance: 0.5f);
    }

    [Fact]
    public void ASpawnersBarIsEmptyAgainForTheNextShop()
    {
        using var stage = new Stage(new GameConfig
        {
            PuzzleRow = 4,
            PuzzleColumn = 5,
            StaticBlocks = [Source(1, 0)],
            Waves = [Wave(Turn(EnemyId.Normal1, delay: 2f)), Wave(Turn(EnemyId.Normal1))],
        });
        var bar = Part(At(1, 0)!, "Timer").Find<SpriteRenderer>()!;
        stage.Press("Play");
        // The bar must have filled visibly first, or finding it empty later would prove nothing.
        stage.Until(() => Enemies is [{ Invisible: false }] && bar.Size.Y > 0.2f);

        Hurt(Enemies[0], 1000);
        stage.Until(() => Shop.IsOpen);
        // A further second with the shop open shows that the bar does not start to fill again.
        stage.Host.Run(seconds: 1f);

        Assert.Equal(0f, bar.Size.Y);
    }
}

/*
 * Builds rows of spawners, pipes and gear, and checks which blocks join a chain and what troops
 * have gained by the end of it. The first three tests read the chain as soon as the stage is
 * built; the rest start the battle and step it until the troops reach a given state. Where one
 * group is followed, its spawner is paused once the first troop is out, so that later troops
 * cannot upset the counts.
 */
namespace Zorvan.Tests;

public sealed class ChainTests
{
    [Fact]
    public void AChainTurnsCornersAndMarksOnlyItsOpenEnd()
    {
        using var stage = new Stage(
            Source(3, 0), Put(3, 1, PipeStraightX, Right), Put(3, 2, PipeCornerPlus), Put(2, 2, PipeStraightPlus, Up),
            Put(1, 2, PipeCornerX, Left));

        // The path holds the spawner and three pipes. The last pipe was put facing Up yet is left
        // by Down, so the way the chain runs decides the exit, not the block's own direction. The
        // corner at (1, 2) does not join and has no root.
        Assert.Equal([Right, Right, Down, Down], ((BlockSpawner)At(3, 0)!).Path.Select(node => node.ExitPoint));
        Assert.Null(At(1, 2)!.Root);
        // Of all the exit gates in the chain only one may be lit, and it must lie below the middle
        // of (2, 2), where the chain breaks off.
        var marker = Assert.Single(
            Grid.Occupants.Where(block => block.Root is not null).SelectMany(block => block.CurExitPoints),
            gate => gate.ObjGate!.IsActive);
        Assert.True(marker.ObjGate!.Transform.Position.Y < Cell(2, 2).Transform.Position.Y);
    }

    [Fact]
    public void TheSpawnerFurtherLeftTakesAPipeThatTwoReachFor()
    {
        // The left spawner is listed last, so the order of placing cannot be what wins it the
        // pipe. A chain length counts the spawner itself: 2 is spawner and pipe, 1 a spawner
        // alone.
        using var stage = new Stage(Source(2, 2, Left), Put(2, 1, PipeStraightPlus), Source(2, 0));

        Assert.Equal((2, 1), (ChainLength(2, 0), ChainLength(2, 2)));
    }

    /// <summary>
    /// A man takes three different pieces but not a second sword, even at three stars. A cannon
    /// stops his chain at once, so the sword behind it is not reached either. The tower takes two
    /// guns and refuses the third.
    /// </summary>
    [Theory]
    [InlineData(TroopId.Man, 1, EquipmentId.Sword, EquipmentId.Shield, EquipmentId.Helmet, 3)]
    [InlineData(TroopId.Man, 3, EquipmentId.Sword, EquipmentId.Sword, EquipmentId.Helmet, 1)]
    [InlineData(TroopId.Man, 1, EquipmentId.Canon, EquipmentId.Sword, EquipmentId.Helmet, 0)]
    [InlineData(TroopId.RamStack, 1, EquipmentId.CanonStack, EquipmentId.CanonStack, EquipmentId.CanonStack, 2)]
    public void AChainEndsAtEquipmentItsTroopCannotCarry(
        TroopId troop, int star, EquipmentId a, EquipmentId b, EquipmentId c, int joined)
    {
        using var stage = new Stage(Source(2, 0, Right, troop, star), Gear(2, 1, a), Gear(2, 2, b), Gear(2, 3, c));

        Assert.Equal(1 + joined, ChainLength(2, 0));
    }

    [Fact]
    public void ASpawnerWaitsForItsDelaysAndThenKeepsItsPace()
    {
        using var stage = new Stage(Source(2, 0));
        var row = ConfigManager.Troop.GetTroop(TroopId.Man, 1)!;
        Manager.GameConfig.Waves[0].TroopSpawnDelay = 1f;
        Shop.OnBtnPlay();
        var start = Time.Now;

        stage.Until(() => Troops.Count == 1);
        // Of the 1.5 s, one second is the wave delay set above. Both times are measured from the
        // same start, so the second troop's includes any lateness of the first and gets the wider
        // tolerance.
        Assert.Equal(row.SpawnDelay + 1.5f, Time.Now - start, tolerance: 0.06f);
        stage.Until(() => Troops.Count == 2);
        Assert.Equal(row.SpawnDelay + 1.5f + row.SpawnTime, Time.Now - start, tolerance: 0.08f);
    }

    /// <summary>
    /// The coarse and the fine frame rate must give the same group, so no pipe may be skipped or
    /// applied twice because of the length of a step.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void AGroupIsAddedToMultipliedAndArmedOnItsWayToTheGround(int frameRate)
    {
        using var stage = new Stage(
            Source(3, 0), Gear(3, 1, EquipmentId.Bow), Put(3, 2, PipeStraightPlus, star: 3), Gear(3, 3, EquipmentId.Shield),
            Put(3, 4, PipeCornerX, star: 2));
        stage.Host.FrameSeconds = 1f / frameRate;
        Shop.OnBtnPlay();
        stage.Until(() => Troops.Count == 1);
        At(3, 0)!.Pause();

        stage.Until(() => Troops.TrueForAll(troop => troop.CurState == TroopController.State.Ground));

        Assert.Equal(20, Troops.Count);
        var health = ConfigManager.Troop.GetTroop(TroopId.Man, 1)!.HP
            + ConfigManager.Equipment.GetEquipment(EquipmentId.Shield, 1)!.HPAddValue;
        Assert.All(Troops, troop =>
        {
            // The bow is picked up before the group grows, so each copy must have taken it over
            // from its troop. The shield comes between the adding and the multiplying pipe.
            Assert.Equal(["Bow", "Shield"], troop.Unit.Weapons.Select(weapon => weapon.Id).Order());
            Assert.Equal(health, troop.Unit.GetMaxHP());
            Assert.InRange(troop.Transform.Position.X, Manager.Map.XLeft, 0f);
            Assert.False(troop.Unit.Invisible);
        });
    }

    [Fact]
    public void ATroopThatLeftTheFieldComesBackBare()
    {
        using var stage = new Stage(Source(3, 0), Gear(3, 1, EquipmentId.Horse), Gear(3, 2, EquipmentId.Sword));
        Shop.OnBtnPlay();
        stage.Until(() => Troops.Count == 1);
        var first = Troops[0];
        // A spawner that went on would keep the field from emptying and might take the pooled unit
        // before the test does.
        At(3, 0)!.Pause();

        stage.Until(() => Troops.Count == 0);
        var again = Manager.SpawnTroop(TroopId.Man, 1, (BlockSpawner)At(3, 0)!, pathIndex: 0);

        // Getting the same instance back is what gives the next checks their worth: weapons, speed
        // and sprites from its last life must all be gone.
        Assert.Same(first.Unit, again);
        Assert.Equal("ManDefault", Assert.Single(again.Weapons).Id);
        Assert.Equal(again.Stat.Speed, again.GetSpeed());
        Assert.Null(again.FindAllBelow<SpriteRenderer>().Find(sprite => sprite.SceneObject.Name == "Pet"));
    }

    [Fact]
    public void ATowerGainsAStoreyForEachGun()
    {
        using var stage = new Stage(
            Source(3, 0, Right, TroopId.RamStack), Gear(3, 1, EquipmentId.CanonStack), Gear(3, 2, EquipmentId.RockThrowerStack));
        Shop.OnBtnPlay();

        stage.Until(() => Troops is [{ CurState: TroopController.State.Drop }]);

        // The order counts here: the first weapon hangs on the body, and each gun then has a box
        // of its own.
        Assert.Equal(["Body", "Box0", "Box1"], Troops[0].Unit.Weapons.Select(weapon => weapon.Transform.Parent!.SceneObject.Name));
        Assert.Equal(3.6f, Troops[0].Unit.HealthBar!.Transform.LocalPosition.Y, tolerance: 0.001f);
    }
}

/*
 * Places pickups, chests, mines and towers in a staged room and checks what each does to the train
 * and what it leaves behind. Place creates an obstacle through the object manager, moves it, sets
 * it up and only then plays it; the tower test goes through the same steps with its own record.
 * Everything that can break here drops the box named Purse, so a test that counts its drops must
 * hand that table to Stage.
 */
namespace Vo.Tests;

public sealed class RoomObjectTests : StagedFight
{
    /// <summary>
    /// One box that yields two Gold1 pickups, the count that the tests below look for.
    /// </summary>
    private static readonly (string, string) Purse = (nameof(ConfigDropItemBox), "Purse|Gold1:2|1");

    private static Vector2 TrainSpot => Train.Transform.Position.XY;

    [Fact]
    public void PickupsFlyToTheHeroFromAnywhereAndGrantTheirRows()
    {
        Stage((nameof(ConfigDropItem), "Gold1|0|0|3|0|0|0\nExp1|1|0|0|0|0|0\nRecoveryTrainHp1|0|0.125|0|0|0|0"));
        GlobalBuff.GoldFactor = 0.5f;
        Hurt(Train.Unit, Train.Unit.GetMaxHP() / 2);
        var source = Dummy(new Vector2(10f, 90f));
        var gold = DropItemManager.Required.CreateDropItem(DropItemId.Gold1, source, 2f)!;
        DropItemManager.Required.CreateDropItem(DropItemId.Exp1, source, 2f);
        DropItemManager.Required.CreateDropItem(DropItemId.RecoveryTrainHp1, source, 2f);
        DropItemManager.Required.CreateDropItem(DropItemId.HealPotion, source, 2f);

        Host.Run(0.6f);
        Assert.InRange(Vector3.Distance(gold.Transform.Position, source.Transform.Position), 0.5f, 2f);
        Host.Run(0.6f);

        Assert.InRange(Vector3.Distance(gold.Transform.Position, Hero.Transform.Position), 0f, 0.01f);
        // Gold is 3 * 1.5 = 4.5, cut to 4, and the train's half health grows by 0.125 to 0.625.
        Assert.Equal((4, 1f, 0.625f), (Run.GoldCollected, Run.RogueliteSystem.Exp, Train.Unit.GetHpRatio()));
        // The potion was dropped with the others but does not fly to the hero by itself, so it is
        // the one left.
        Assert.Equal([DropItemId.HealPotion], Pickups);
    }

    [Fact]
    public void APerkPickupOpensTheRewardPopup()
    {
        Stage();

        DropItemManager.Required.CreateDropItem(DropItemId.Roguelike2, Hero.Unit, 1f);

        Assert.True(Host.RunUntil(() => Visible(PopupName.RoguelikeChoiceReward) is not null, limitSeconds: 3f));
    }

    [Fact]
    public void ALockedChestDrawsNoFireUntilTheRoomIsCleared()
    {
        Stage(Purse);
        var chest = Place(UnitId.TreasureChest, Hero.Transform.Position.XY + new Vector2(-3f, 0f), locked: true);
        Hero.Unit.Weapons[0].Pause = false;

        Host.Run(2f);
        Assert.Equal(0, Wounds(chest));
        // The gun is released and the chest stands 3 units away, so it holds fire only because a
        // locked chest is no target.
        Assert.False(Hero.Unit.CanAnyWeaponAttack());

        // Killing the only enemy clears the room and unlocks the chest. The test does not kill the
        // chest itself: the hero's gun has to do that.
        Kill(Spawn(EnemyId.Melee, new Vector2(9f, 60f)));
        Await(() => !chest.IsAlive());
        Assert.Equal(2, Pickups.Count(id => id == DropItemId.Gold1));

        Await(() => !chest.IsRunning);
        // The spent chest is handed out again, and setting it up as locked must make it
        // invulnerable once more after its first use had opened it.
        Assert.Same(chest, Place(UnitId.TreasureChest, Vector2.Zero, locked: true));
        Assert.True(chest.Invulnerable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMineHurtsTheTrainOnceOrElseIsShotForItsBox(bool shot)
    {
        Stage(Purse);
        Take(RogueliteItemId.CarCannonEquip);
        Host.Run(2f);
        Train.AllCars[0].Stop();
        var mine = Place(UnitId.Mine, Train.GetCenterPosition().XY);
        Assert.False(((ObstacleController)mine.Controller!).IsBlock);

        if (shot)
        {
            Kill(mine);
        }

        Host.Run(0.4f);
        // The mine lies on the train for 0.4 s, yet the wound must equal a single attack. Shot
        // beforehand, it does no harm and drops its two pickups instead.
        Assert.Equal(shot ? 0 : mine.GetAttack(), Wounds(Train.Unit));
        Assert.Equal(shot ? 2 : 0, Pickups.Count());
        Assert.DoesNotContain(mine, Objects.GetUnitsByUnitGroup(nameof(UnitGroupId.Obstacle)));
    }

    [Theory]
    [InlineData(UnitId.Tower1)]
    [InlineData(UnitId.Tower2)]
    [InlineData(UnitId.Tower3)]
    public void ATowerShootsTheTrainAndDropsItsBoxWithoutCountingAsAKill(UnitId id)
    {
        Stage(Purse);
        var tower = (TowerController)Objects.CreateUnit(id.ToString())!.Controller!;
        tower.Transform.Position = (TrainSpot + new Vector2(5f, 0f)).WithZ();
        tower.Setup(new ConfigStageRoomTowerRecord { TowerId = id, HPScale = 1f, AtkScale = 2f, DropItemBoxId = "Purse" });
        tower.Unit.Play();

        Await(() => Wounds(Train.Unit) > 0);
        // The wait ends at the first wound, so this is one shot: the table's attack times the
        // AtkScale of 2.
        Assert.Equal(ConfigManager.Tower.GetById(id)!.Attack * 2, Wounds(Train.Unit));

        Kill(tower.Unit);
        Host.Step(2);
        Assert.Equal([DropItemId.Gold1, DropItemId.Gold1], Pickups);
        Assert.Equal(0, Run.TotalKilled);
    }

    /// <summary>
    /// The box is named for every obstacle, whatever the test. A locked one is set up as the room's
    /// end reward, which cannot be harmed until the room is cleared.
    /// </summary>
    private static Unit Place(UnitId id, Vector2 at, bool locked = false)
    {
        var obstacle = (ObstacleController)Objects.CreateUnit(id.ToString())!.Controller!;
        obstacle.Transform.Position = at.WithZ();
        obstacle.Setup(
            ConfigManager.Obstacle.GetRecord(id)!,
            new() { HPScale = 1f, AtkScale = 1f, DropBoxId = "Purse", IsEndRoomReward = locked });
        obstacle.Unit.Play();
        return obstacle.Unit;
    }
}

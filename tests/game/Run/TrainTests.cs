/*
 * Checks the geometry of the path, the braking of the train, and how cars couple, share health,
 * flash and evolve. The first two tests work on a bare TrainPath and TrainRunning without a stage.
 * The others play a run through Begin, add cars and upgrades as perks, and read the result from
 * Train.
 */
namespace Vo.Tests;

public sealed class TrainTests : ShortRun
{
    [Fact]
    public void APathIsCrossedOverRepeatedPointsAndEndsAtItsEnds()
    {
        var path = new TrainPath();
        // A path without points answers with zero instead of failing.
        Assert.Equal(Vector3.Zero, path.GetPointAtDistance(1f));

        path.Add([new(0f, 0f, 0f), new(0f, 2f, 0f)]);
        // The second batch repeats the point where the first ended. The empty piece between them
        // adds no length, so the total is 2 + 4 = 6.
        path.Add([new(0f, 2f, 0f), new(4f, 2f, 0f)]);

        Assert.Equal(6f, path.TotalLength);
        // Distances outside the path are held to its ends: -1 gives the start and 99 the last
        // point. Distance 3 lies 1 into the second leg.
        Assert.Equal(Vector3.Zero, path.GetPointAtDistance(-1f));
        Assert.Equal(new Vector3(0f, 2f, 0f), path.GetPointAtDistance(2f));
        Assert.Equal(new Vector3(1f, 2f, 0f), path.GetPointAtDistance(3f));
        Assert.Equal(new Vector3(4f, 2f, 0f), path.GetPointAtDistance(99f));
        // At the corner the tangent is that of the leg ahead, past the repeated point. At the very
        // end no leg is ahead, so it is zero.
        Assert.Equal(Vector3.UnitX, path.GetTangentAtDistance(2f));
        Assert.Equal(Vector3.Zero, path.GetTangentAtDistance(6f));
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 0.5f)]
    public void AStopIsDeadOrBraked(bool force, float brakingDistance)
    {
        var path = new TrainPath();
        path.Add([Vector3.Zero, new(0f, 100f, 0f)]);
        var running = new SceneObject("Train").Add<TrainRunning>();
        running.Setup(path, 0f);
        running.SetMaxSpeed(20f);
        running.Run();
        // Five seconds take the train past the lunge of its start, so that braking begins from the
        // steady speed.
        RunFor(5f);
        var stoppedAt = running.DistanceTravelled;

        running.Stop(force);
        RunFor(3f);

        Assert.Equal(brakingDistance, running.DistanceTravelled - stoppedAt, tolerance: 0.01f);

        void RunFor(float seconds)
        {
            for (var step = 0; step < seconds * 100; step++)
            {
                running.UpdateDt(0.01f);
            }
        }
    }

    [Fact]
    public void ARockHoldsTheTrainUntilItIsDestroyed()
    {
        Begin(OneRoom, (nameof(ConfigStageRoomObstacle), "1|1|Rock|12|100000|1||false"));
        Host.Run(15f);
        Assert.InRange(Train.Transform.Position.Y, 8f, 9.5f);

        TDObjectManager.Required.GetUnitsById(nameof(UnitId.Rock))[0].Die(null, null, null);

        // No enemy is listed, so only the rock keeps the train from finishing the stage.
        Await(() => Run.IsEndGame);
    }

    [Fact]
    public void CarsChosenTogetherCoupleInTurnAndShareTheLocomotivesHealth()
    {
        Begin(TwoRooms);
        Await(() => Run.Room == 2);

        Take(RogueliteItemId.CarCannonEquip);
        Take(RogueliteItemId.CarGatlingGunEquip);
        Train.AddRogueliteItem(RogueliteItemId.CarCannonEquip, 2);
        // The repeated equip perk adds no third car. Both cars are listed at once, but they are
        // given two seconds to take their places before the gaps are measured.
        Assert.Equal((2, 0), (Train.AllCars.Count, Train.TrainRunning.LastCarIndex));
        Host.Run(2f);

        // Sorted, because the test asks only for the distances: the first car at 3.25 and the next
        // 2.5 further back.
        var gaps = Train.AllCars.Select(car => Vector3.Distance(car.Transform.Position, Train.Transform.Position)).Order().ToList();
        Assert.Equal(3.25f, gaps[0], tolerance: 0.1f);
        Assert.Equal(5.75f, gaps[1], tolerance: 0.1f);

        Hurt(Train.AllCars[1].Unit, 100d);
        Assert.Equal(Train.Unit.GetMaxHP() - 100d, Train.Unit.GetRemainHp());
        Assert.True(Train.AllCars[1].Unit.IsAlive());
    }

    [Fact]
    public void AHitOnACarFlashesTheWholeTrainForAQuarterOfASecond()
    {
        Begin(OneRoom);
        Take(RogueliteItemId.CarCannonEquip);
        Host.Run(2f);
        var flashes = Train.FindAllBelow<SpriteRenderer>().FindAll(sprite => sprite.SceneObject.Name == "Flash");
        // Asks for a flash on the locomotive and on the car, and keeps the checks below from
        // passing on an empty list.
        Assert.True(flashes.Count >= 2);

        Hurt(Train.AllCars[0].Unit, 1d);
        // The two looks, at 0.18 and 0.33 seconds after the hit, lie on either side of the quarter
        // second.
        Host.Run(0.18f);
        Assert.All(flashes, flash => Assert.True(flash.Enabled));

        Host.Run(0.15f);
        Assert.All(flashes, flash => Assert.False(flash.Enabled));
    }

    [Theory]
    [InlineData(RogueliteItemId.CarCannonEquip, RogueliteItemId.CarCannonAttack, 1)]
    [InlineData(RogueliteItemId.CarTeslaEquip, RogueliteItemId.CarTeslaAttack, 2)]
    public void TheFourthUpgradeEvolvesACarAndEvolvingAgainAddsNoWeapon(RogueliteItemId equip, RogueliteItemId upgrade, int weapons)
    {
        Begin(OneRoom);
        Take(equip);
        var car = Train.AllCars[0];
        var stats = ConfigManager.TrainUnit.GetById(Perk(upgrade).UnitId)!;
        // The coupling and three upgrades leave the car one short, so its attack is still the
        // plain one. The fourth upgrade evolves it.
        Take(upgrade, 3);
        Assert.Equal(stats.Attack, car.Unit.Stat.Attack);

        Run.AddRogueliteItem(Perk(upgrade), 1, showEvolve: true);
        // Evolves the car a second time by hand; the weapon count below must not grow from it.
        car.Evolve();

        Assert.Equal(stats.AttackEvolve, car.Unit.Stat.Attack);
        Assert.Equal(weapons, car.Unit.Weapons.Count);
        Assert.All(car.Unit.Weapons, weapon => Assert.True(weapon.SceneObject.IsActive));
        AwaitPopup(PopupName.Evolve);
    }
}

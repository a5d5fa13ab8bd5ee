/*
 * Plays the train boss fight from the meeting to the kill, and tests the throw and the weighted
 * car draw on their own without a fight. Fight tests take the boss from MeetTrain, advance time
 * with Host.Run or Await, and then read wounds, the car list and Enemies. CallSummoningCar
 * collects the riders before the first throw, because a thrown rider leaves the car's hierarchy
 * and could no longer be found there. Fly drives a bare ThrowArcAndRoll2D in fixed steps and
 * returns the time it took.
 */
namespace Vo.Tests;

public sealed class TrainBossTests : BossFight
{
    /// <summary>
    /// These four values restate the game's tuning by hand, so a change to the car's load or
    /// timings must be repeated here.
    /// </summary>
    private const int Riders = 6;
    private const float SummonDelay = 7f;
    private const float SummonInterval = 6f;
    private const float ThrowInterval = 0.4f;

    private static float Lag(Component boss) => Train.Transform.Position.Y - boss.Transform.Position.Y;

    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void ItCatchesUpKeepsLevelAndOpensFire(int framesPerSecond)
    {
        var boss = MeetTrain();
        // Runs the same fight at 50 ms and at about 4.2 ms a frame, so movement that depends on
        // the frame rate would fail one of the cases.
        Host.FrameSeconds = 1f / framesPerSecond;

        Host.Run(6f);

        Assert.False(Host.RunUntil(() => MathF.Abs(Lag(boss)) > 3f, limitSeconds: 5f));
        Assert.True(Wounds(Train.Unit) > 0);
        Assert.True(boss.Transform.Position.X < Train.Transform.Position.X - 3f);
        // Only the two cars it starts with are checked: by now more than SummonDelay has passed,
        // so a third may have joined. A car's four barrels may be of either kind, hence the sum.
        Assert.All(boss.AllCars[..2], car => Assert.Equal(4, car.FindAllBelow<WeaponGatlingGunBarrel>().Count + car.FindAllBelow<WeaponCannonBarrel>().Count));
    }

    [Fact]
    public void ItHaltsBesideATrainThatHalts()
    {
        var boss = MeetTrain();
        Host.Run(6f);

        Train.Pause = true;
        Host.Run(4f);

        // The band is lopsided: the boss may come to rest up to 3 behind the train, but no more
        // than 1.5 ahead of it.
        Assert.InRange(Lag(boss), -1.5f, 3f);
    }

    [Fact]
    public void AHitOnTheLocomotiveFlashesEveryCarForAMoment()
    {
        var boss = MeetTrain();

        Hurt(boss.Unit, 1);
        Assert.All(boss.AllCars, car => Assert.True(IsFlashing(car)));

        Host.Run(0.2f);
        Assert.All(boss.AllCars, car => Assert.False(IsFlashing(car)));
    }

    [Fact]
    public void ACarPassesItsHitsOnAndThoseBehindItCloseUp()
    {
        var boss = MeetTrain();
        var (first, second) = (boss.AllCars[0], boss.AllCars[1]);
        // Read before the kill, since this is the slot the second car must move into.
        var place = first.Transform.LocalPosition;

        Kill(first.Unit);
        Host.Step();

        // The car's whole health arrives as wounds on the locomotive, yet TotalKilled stays at
        // zero because a lost car is no kill.
        Assert.Equal(first.Unit.GetMaxHP(), Wounds(boss.Unit));
        Assert.Equal([second], boss.AllCars);
        Assert.Equal(place.Y, second.Transform.LocalPosition.Y, tolerance: 0.01f);
        Assert.Equal(0, Run.TotalKilled);
    }

    [Fact]
    public void ASummoningCarThrowsItsLoadAndLeavesTheFight()
    {
        var (car, load) = CallSummoningCar(MeetTrain());
        var side = car.Transform.Position.X;
        Assert.All(load, rider => Assert.DoesNotContain(rider, Enemies));

        Await(() => !load[0].Transform.IsWithin(car.Transform));
        // Six riders leaving one by one have five gaps between them, so the last goes 0.4 × 5 = 2
        // s after the first.
        Assert.Equal(ThrowInterval * (Riders - 1), SecondsUntil(() => !load[^1].Transform.IsWithin(car.Transform)), tolerance: 0.05f);
        Await(() => !car.Unit.IsInPlay);

        Assert.Equal(Riders, load.Count);
        Assert.DoesNotContain(car.Unit, Enemies);
        Assert.All(load, AssertLanded);
        Assert.All(load, rider => Assert.True(rider.Transform.Position.X > side + 1f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatIsAboardGoesWithItsCarAndWhatIsInTheAirStillLands(bool locomotiveDies)
    {
        var boss = MeetTrain();
        var (car, load) = CallSummoningCar(boss);
        // At this moment riders 0 and 1 have been thrown and 2 to 5 are still aboard, which is
        // where the two slices below divide the load.
        Await(() => !load[1].Transform.IsWithin(car.Transform));

        Kill(locomotiveDies ? boss.Unit : car.Unit);
        // Leaves time for flight and roll: the throw test below measures about 0.8 + 0.725 = 1.525
        // s with default settings.
        Host.Run(1.7f);

        Assert.All(load[..2], AssertLanded);
        Assert.All(load[2..], rider => Assert.False(rider.IsInPlay || rider.Invisible || rider.SceneObject.IsActive));
    }

    [Fact]
    public void TheSecondTrainOfARunStartsAfreshOnARailOfItsOwnRoom()
    {
        var boss = MeetTrain();
        var start = PlaceInRoom(boss);
        // Waiting for the first added car also sets up the kill, which then finds that car still
        // on its way in.
        Assert.Equal(SummonDelay, SecondsUntilACarIsAdded(boss), tolerance: 0.1f);
        var cars = boss.AllCars.ToList();

        // The last blow comes through a car, while the newest is still running up.
        Hurt(boss.Unit, boss.Unit.GetMaxHP() - 1);
        // The locomotive has 1 HP left, so the 5 passed on from the car finish it. No step
        // follows, so the enemies and cars must be gone at once.
        Hurt(cars[0].Unit, 5);
        Assert.Empty(Enemies);
        Assert.All(cars, car => Assert.False(car.SceneObject.IsActive));
        MeetAgain(boss, EnemyId.TrainBoss);

        // Compared as an offset from the first point of the room's line, so the result does not
        // depend on where each room lies.
        Assert.Equal(start, PlaceInRoom(boss), (a, b) => Vector3.Distance(a, b) < 0.01f);
        Assert.Equal(2, boss.AllCars.Count);
        Assert.All(boss.AllCars, car => Assert.False(car.Unit.Invisible || IsFlashing(car)));
        // A timer left over from the first life would show here: the first wait must be the full 7
        // s again, and only the next one 6 s.
        Assert.Equal(SummonDelay, SecondsUntilACarIsAdded(boss), tolerance: 0.1f);
        Assert.Equal(SummonInterval, SecondsUntilACarIsAdded(boss), tolerance: 0.1f);
        Assert.InRange(Lag(boss), -3f, 3f);
    }

    [Fact]
    public void ItsRailIsClearOfSceneryEndsWithTheRoomAndOutlastsIt()
    {
        var boss = MeetTrain();
        var rail = Run.Map.FindBelow<RailClearing>()!.Require<LineRenderer>();
        var line = Rect.Between(rail.Points[0], rail.Points[^1]).Grown(1f);
        bool IsOnTheLine(BgObstacle piece) => line.Contains(piece.Transform.Position.XY);

        // Finds scenery on the line when inactive pieces are included. Without this the next check
        // would also pass in a room that never had any there.
        Assert.Contains(Run.Map.FindAllBelow<BgObstacle>(includeInactive: true), IsOnTheLine);
        Assert.DoesNotContain(Run.Map.FindAllBelow<BgObstacle>(), IsOnTheLine);
        Assert.Equal(Run.Map.CurrentRoom.Line.Points[^1].Position.Y, rail.Points[^1].Y, tolerance: 0.01f);

        Kill(boss.Unit);
        Await(() => !boss.SceneObject.IsActive);
        Assert.True(rail.SceneObject.IsActiveInScene);
    }

    [Fact]
    public void AThrowFliesItsArcOnceThenRollsOnAlongItUntilFrictionStopsIt()
    {
        var start = new Vector2(10f, 5f);
        var thrown = new SceneObject("Rider").Transform;
        thrown.Position = start.WithZ();
        // The throw covers (4, 3), a distance of 5, which gives the direction (0.8, 0.6) expected
        // of the roll.
        var target = start + new Vector2(4f, 3f);
        var throwing = new ThrowArcAndRoll2D();
        var landings = 0;
        throwing.Throw(thrown, target, () => landings++);

        // Half way through its 0.8 s the rider is half way across, and above the straight line by the fall it made up for.
        var seconds = Fly(throwing, until: () => thrown.Position.X >= start.X + 2f);
        Assert.Equal(0.4f, seconds, tolerance: 0.011f);
        // Half of the 3-unit rise is 1.5; the other 0.785 equals a fall of 0.4 s under 9.81, that
        // is 9.81 × 0.4² / 2.
        Assert.Equal(start.Y + 2.285f, thrown.Position.Y, tolerance: 0.05f);

        seconds += Fly(throwing, until: () => throwing.IsCompleted);
        var rolled = thrown.Position.XY - target;

        Assert.Equal(1, landings);
        Assert.Equal(0.8f + 0.725f, seconds, tolerance: 0.03f);
        // Together with the turn checked below this fixes the radius: 128° is about 2.23 rad, and
        // 1.12 / 2.23 is about 0.5.
        Assert.Equal(1.12f, rolled.Length(), tolerance: 0.05f);
        Assert.Equal(0f, Vector2.Distance(rolled.Normalized, new Vector2(0.8f, 0.6f)), tolerance: 0.001f);

        // It turns as a ball of its size rolling that far would, clockwise.
        Assert.Equal(-128f, Scalar.AngleBetween(0f, thrown.Angle), tolerance: 6f);
        Assert.Throws<ArgumentNullException>("transform", () => throwing.Throw(null!, target, null));
    }

    [Fact]
    public void AFrictionlessRollEndsAfterAWholeNumberOfTurnsWithinBoundsGivenEitherWayRound()
    {
        HashSet<float> seen = [];
        for (var roll = 0; roll < 40; roll++)
        {
            var thrown = new SceneObject("Rider").Transform;
            // The bounds are swapped on purpose, and must still be read as one to three turns.
            var throwing = new ThrowArcAndRoll2D { RollFriction = 0f, MinRolls = 3, MaxRolls = 1 };
            throwing.Throw(thrown, Vector2.UnitX, null);
            Fly(throwing, until: () => throwing.IsCompleted);

            // The flight ends at x = 1, so what lies beyond is the roll; dividing it by the
            // circumference gives the turns.
            var turns = (thrown.Position.X - 1f) / (MathF.Tau * throwing.VisualRadius);
            Assert.Equal(MathF.Round(turns), turns, tolerance: 0.02f);
            seen.Add(MathF.Round(turns));
        }

        Assert.Equal([1f, 2f, 3f], seen.Order());
    }

    [Fact]
    public void CarsAreDrawnByTheirWeights()
    {
        var summons = new SummonData
        {
            Items = [new() { Id = EnemyId.Melee, Rate = 1f }, new() { Id = EnemyId.Fast, Rate = 1f }, new() { Id = EnemyId.Bomb, Rate = 2f }],
        };

        var draws = Enumerable.Range(0, 4000).Select(_ => summons.GetRandomUnitId()).ToList();

        // The weights 1, 1 and 2 add up to 4, so 4000 draws should give about 1000, 1000 and 2000.
        // The bands are wide enough that chance should hardly ever break them.
        Assert.InRange(draws.Count(id => id == EnemyId.Melee), 850, 1150);
        Assert.InRange(draws.Count(id => id == EnemyId.Fast), 850, 1150);
        Assert.InRange(draws.Count(id => id == EnemyId.Bomb), 1800, 2200);
    }

    /// <summary>
    /// The condition is tested before each step, so the result can overshoot the moment by up to
    /// one 0.01 s step. The 10 s cap makes a throw that never ends fail instead of hanging the run.
    /// </summary>
    private static float Fly(ThrowArcAndRoll2D throwing, Func<bool> until)
    {
        const float Step = 0.01f;
        var seconds = 0f;
        while (!until())
        {
            Assert.True(seconds < 10f);
            throwing.UpdateDt(Step);
            seconds += Step;
        }

        return seconds;
    }

    /// <summary>Seconds until a car joins the boss's list, whether or not another has left it meanwhile.</summary>
    private float SecondsUntilACarIsAdded(TrainBossController boss)
    {
        var cars = boss.AllCars.ToList();
        return SecondsUntil(() =>
        {
            var isAdded = boss.AllCars.Exists(car => !cars.Contains(car));
            // The snapshot is renewed on every check and compared by membership, because the count
            // alone would miss a car that joins as another leaves.
            cars = [.. boss.AllCars];
            return isAdded;
        });
    }

    private static bool IsFlashing(Component car) => car.FindBelow<FlashOverlay>()!.Require<SpriteRenderer>().Enabled;

    private static Vector3 PlaceInRoom(Component boss) => boss.Transform.Position - Run.Map.CurrentRoom.Line.Points[0].Position;

    /// <summary>
    /// Landing means three things at once: the rider is now listed among the enemies, can be seen,
    /// and stands upright after its roll.
    /// </summary>
    private static void AssertLanded(Unit rider)
    {
        Assert.Contains(rider, Enemies);
        Assert.False(rider.Invisible);
        Assert.Equal(0f, rider.Transform.Angle);
    }

    private static (TrainBossCarController Car, List<Unit> Load) CallSummoningCar(TrainBossController boss)
    {
        boss.CreateCar(EnemyId.BossCarSummon, skipAppear: false);
        var car = boss.AllCars[^1];
        return (car, car.Transform.FindChild("Load")!.FindAllBelow<Unit>());
    }

    private TrainBossController MeetTrain() => Meet<TrainBossController>(EnemyId.TrainBoss);
}

/*
 * Tests the survivors that accompany the train: healing cars that drive beside it and an aircraft
 * that circles it. CreateSurvivor adds one to Train.AllSurvivors, and the tests then step the host
 * and sample its position, state, effects and sounds. A healing car first drives in and only then
 * heals in pulses, so most tests run 5 s or wait for its Stop state before they look at the
 * healing. The frame counts assume the host's default of 30 frames a second.
 */
namespace Vo.Tests;

public sealed class CompanionTests : StagedFight
{
    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void HealingCarsTakeAlternateSidesAndKeepUpWithTheTrain(int framesPerSecond)
    {
        Stage();
        Host.FrameSeconds = 1f / framesPerSecond;
        Train.Pause = false;
        for (var i = 0; i < 3; i++)
        {
            Train.CreateSurvivor(UnitId.HealingCar);
        }

        // Sides alternate from the left, so the third car shares the first one's side.
        Assert.Equal([-1, 1, -1], Train.AllSurvivors.Select(car => car.SpawnedSide));
        Host.Run(5f);
        for (var second = 0; second < 25; second++)
        {
            Host.Run(1f);
            foreach (var car in Train.AllSurvivors)
            {
                var offset = car.Transform.Position - Train.Transform.Position;
                // Multiplying by the side makes the offset positive for cars on either side, so
                // one range serves both and a car that crossed over would fail.
                Assert.InRange(offset.X * car.SpawnedSide, 1.5f, 6.5f);
                Assert.InRange(offset.Y, -5f, 3f);
            }
        }
    }

    [Fact]
    public void AHealingCarDrivesUpFromBelowBesideTheLocomotiveAndArrivesWithAChime()
    {
        Stage();
        Train.CreateSurvivor(UnitId.HealingCar);
        var car = Train.AllSurvivors[0];
        var beside = Train.Transform.Position.XY + new Vector2(-5f, 0f);
        // Clears earlier sounds so that the chime counts below start from zero.
        Host.Sound.Clear();
        Host.Step();
        var start = car.Transform.Position.XY;
        Assert.Equal(beside.X, start.X, 0.01f);
        Assert.InRange(beside.Y - start.Y, 5f, 20f);

        // The template gives the entry 1.4 s; it eases out, so most of the way is behind it at half time.
        var spots = new List<Vector2>();
        // With the one step before and the three after, these 38 frames make 42, which is 1.4 s at
        // 30 frames a second. The loop therefore ends just before arrival, and the chime must not
        // have sounded yet.
        for (var frame = 0; frame < 38; frame++)
        {
            Host.Step();
            spots.Add(car.Transform.Position.XY);
            Assert.Equal(0f, car.Transform.Angle);
        }

        Assert.All(spots, spot => Assert.Equal(beside.X, spot.X, 0.01f));
        // Equal to its own sorted copy, the list of heights never falls: the car does not
        // overshoot or back up.
        Assert.Equal(spots.Select(spot => spot.Y).Order(), spots.Select(spot => spot.Y));
        Assert.InRange((spots[spots.Count / 2].Y - start.Y) / (beside.Y - start.Y), 0.75f, 0.95f);
        Assert.Equal(0, Host.Sound.TimesPlayed("sfx_heal"));

        Host.Step(3);
        AssertNear(beside, car.Transform.Position.XY, 0.01f);
        Assert.Equal(1, Host.Sound.TimesPlayed("sfx_heal"));
    }

    [Fact]
    public void APulseHealsTheTrainOnceAndFriendsInTheCircleButNotTheCarItself()
    {
        Stage();
        Train.CreateSurvivor(UnitId.HealingCar);
        var car = Train.AllSurvivors[0].Unit;
        Host.Run(5f);
        // The hero is moved onto the car to be inside its circle. All three units are then hurt by
        // 100, and one pulse gives back 14, leaving 86 for the train and the hero.
        Hero.Transform.Position = car.Transform.Position;
        Host.Run(2.5f);

        Unit[] hurt = [Train.Unit, Hero.Unit, car];
        Array.ForEach(hurt, unit => Hurt(unit, 100));
        // Stops as soon as the train is healed, so a second pulse cannot blur the amounts.
        Await(() => Wounds(Train.Unit) < 100);

        Assert.Equal([86d, 86d, 100d], hurt.Select(Wounds));
    }

    [Fact]
    public void TheHealingCircleGrowsOverEachScanAndStartsAgainSmall()
    {
        Stage();
        Train.CreateSurvivor(UnitId.HealingCar);
        var circle = Train.AllSurvivors[0].FindBelow<HealingCarRadarRenderer>()!.FindBelow<SpriteRenderer>()!.Transform;
        Host.Run(5f);
        var sizes = Sample(() => circle.LocalScale.X, 4f);

        // Two scans of 2 s each, reaching the full 4 and falling back once in between.
        Assert.InRange(sizes.Max(), 3.9f, 4.1f);
        Assert.InRange(sizes.Min(), 0f, 0.2f);
        // Counts the frames in which the circle is smaller than in the frame before. It only
        // shrinks when a scan restarts, so 4 s holds one or two such drops, depending on where in
        // a scan the sampling began.
        Assert.InRange(sizes.Where((size, i) => i > 0 && size < sizes[i - 1]).Count(), 1, 2);
    }

    [Fact]
    public void AWreckedHealingCarLeavesTheTrainAndItsSuccessorStartsAsNew()
    {
        Stage();
        Train.CreateSurvivor(UnitId.HealingCar);
        var car = (HealingCar)Train.AllSurvivors[0];
        // The car must have finished its entry before it is wrecked. Otherwise a leftover state in
        // the reused object would look the same as a fresh one.
        Await(() => car.CurrentState == HealingCar.State.Stop);

        Kill(car.Unit);
        Assert.Empty(Train.AllSurvivors);
        Train.CreateSurvivor(UnitId.HealingCar);

        // The same object comes back from the pool, so its state, entry and target position all
        // have to be reset.
        Assert.Same(car, Train.AllSurvivors[0]);
        Assert.Equal(HealingCar.State.Run, car.CurrentState);
        Assert.False(car.Unit.UnitAppear!.IsComplete());
        Await(() => car.TargetPos != Vector2.Zero);
    }

    [Fact]
    public void TheAircraftCirclesNoseFirstWithGunsAndBombs()
    {
        Stage();
        Train.CreateSurvivor(UnitId.EscortAircraft);
        var aircraft = Train.AllSurvivors[0].Transform;
        var crowd = Dummies(10, Train.Transform.Position.XY, 5f);
        Host.Step();

        for (var frame = 0; frame < 180; frame++)
        {
            var before = aircraft.Position;
            Host.Step();
            Assert.InRange(Vector3.Distance(aircraft.Position, Train.GetCenterPosition()), 3.99f, 5.01f);
            // A dot product above 0.9 keeps the direction of flight within about 26 degrees of the
            // aircraft's right-hand axis, the way its nose points.
            Assert.True(Vector3.Dot((aircraft.Position - before).Normalized, aircraft.Right) > 0.9f);
        }

        Assert.All(crowd, enemy => Assert.True(Wounds(enemy) > 0));
        Assert.True(Host.Sound.TimesPlayed("sfx_gatling") > 0 && Host.Sound.TimesPlayed("sfx_explosion") > 0);

        // The propeller's drone comes round every 0.8 s of the six that it flew.
        Assert.InRange(Host.Sound.TimesPlayed("sfx_aircraft"), 7, 8);
    }
}

/*
 * Checks how the locomotive moves, and what it shows and sounds like while it runs, waits and
 * stands at the end of its rail. Some tests play a stage through Begin, with a rock as the
 * obstacle that halts the train until the test kills it. The others drive a bare TrainRunning,
 * built by Straight and advanced by RunFor in steps of 0.01 seconds, so that distances can be
 * worked out by hand.
 */
namespace Vo.Tests;

public sealed class TrainRunningTests : ShortRun
{
    /// <summary>
    /// Distances covered are divided by this to bring them back to the units in which SetMaxSpeed
    /// is given.
    /// </summary>
    private const float Scale = TD.Define.GlobalSpeedScale;

    /// <summary>
    /// Calls two values equal when they differ by less than 0.2. The hash is the same for all
    /// values, since values that compare equal must not have different hashes.
    /// </summary>
    private static readonly IEqualityComparer<float> Near =
        EqualityComparer<float>.Create((a, b) => MathF.Abs(a - b) < 0.2f, _ => 0);

    [Fact]
    public void TheLocomotiveAndItsCarPointTheWayTheyRun()
    {
        Begin(TwoRooms);
        Take(RogueliteItemId.CarCannonEquip);
        Host.Run(8f);
        Transform[] chain = [Train.Transform, Train.AllCars[0].Transform];

        for (var frame = 0; frame < 30; frame++)
        {
            var before = chain.Select(part => part.Position.XY).ToList();
            Host.Step();
            for (var i = 0; i < chain.Length; i++)
            {
                // The heading comes from the step just made, so the chain has to be moving in each
                // frame: a standing part would give a zero vector, which normalizes to NaN and
                // fails the check. A dot product above 0.95 allows about 18 degrees between
                // heading and facing.
                var heading = Vector2.Normalize(chain[i].Position.XY - before[i]);
                Assert.True(Vector2.Dot(heading, chain[i].Up.XY) > 0.95f, $"{chain[i]} faces {chain[i].Up} but runs {heading}.");
            }
        }
    }

    [Fact]
    public void TheLocomotiveSmokesAndPantsOnlyWhileItRunsBrakesEachTimeItHaltsAndFacesOnAtTheEndOfTheRail()
    {
        Begin(OneRoom, (nameof(ConfigStageRoomObstacle), "1|1|Rock|12|100000|1||false"), EndlessWait);
        var view = Train.FindBelow<TrainRenderer>()!;
        var smoke = Train.FindAllBelow<ParticleSystem>().First(part => part.SceneObject.Name == "Smoke");
        Host.Run(3f);
        var scales = new List<Vector3>();
        // Ten frames at a thirtieth of a second catch enough of the panting to see both scales
        // change. The width must rise above 1 and the height fall below it, not the other way
        // round.
        for (var frame = 0; frame < 10; frame++)
        {
            Host.Step();
            scales.Add(view.Transform.LocalScale);
        }

        Assert.True(smoke.IsEmitting);
        Assert.True(scales.Max(scale => scale.X) - scales.Min(scale => scale.X) > 0.005f, "The locomotive does not pant.");
        Assert.True(scales.Max(scale => scale.Y) - scales.Min(scale => scale.Y) > 0.005f, "The locomotive does not pant.");
        Assert.True(scales.Max(scale => scale.X) > 1.005f && scales.Min(scale => scale.Y) < 0.995f, "The locomotive pants the wrong way.");

        // The brake count is followed through the whole test: 0 while running, 1 after the rock, 2
        // after the end of the rail.
        Assert.Equal(0, Host.Sound.TimesPlayed("sfx_train_brake"));

        Host.Run(12f);
        Assert.False(smoke.IsEmitting, "The locomotive smokes while the rock holds it.");
        Assert.Equal(Vector3.One, view.Transform.LocalScale);
        Assert.Equal(1, Host.Sound.TimesPlayed("sfx_train_brake"));

        TDObjectManager.Required.GetUnitsById(nameof(UnitId.Rock))[0].Die(null, null, null);
        Host.Run(1f);
        Assert.True(smoke.IsEmitting, "The locomotive sets off again without smoke.");
        // EndlessWait keeps the room uncleared, so the train can reach the end of the rail and be
        // looked at there without the run being won.
        Await(() => Train.TrainRunning.DistanceTravelled >= Train.Path.TotalLength);
        Host.Run(0.5f);
        Assert.False(smoke.IsEmitting, "The locomotive smokes at the end of its rail.");
        Assert.Equal(2, Host.Sound.TimesPlayed("sfx_train_brake"));
        Assert.True(Train.Transform.Up.Y > 0.95f, $"At the end of the rail the locomotive faces {Train.Transform.Up}.");
    }

    [Fact]
    public void TheLocomotiveWhistlesOnceAsItSetsOffChugsWhileItRunsAndHissesWhileItWaits()
    {
        Begin(OneRoom, (nameof(ConfigStageRoomObstacle), "1|1|Rock|12|100000|1||false"), EndlessWait);
        Host.Run(3f);
        Assert.Equal(1, Host.Sound.TimesPlayed("sfx_train_whistle"));
        Assert.InRange(Chugs(), 6, 14);

        Host.Run(12f);
        // By now the train stands at the rock. Clearing the counts leaves only the sounds of the
        // six seconds of waiting to be checked.
        Host.Sound.Clear();
        Host.Run(6f);
        Assert.Equal((0, 0), (Chugs(), Host.Sound.TimesPlayed("sfx_train_whistle")));
        Assert.InRange(Host.Sound.TimesPlayed("sfx_train_steam"), 1, 3);

        TDObjectManager.Required.GetUnitsById(nameof(UnitId.Rock))[0].Die(null, null, null);
        Host.Sound.Clear();
        Host.Run(2f);
        Assert.Equal(1, Host.Sound.TimesPlayed("sfx_train_whistle"));
        Assert.InRange(Chugs(), 4, 9);

        // Chugs come as two different sounds, so both are added up.
        int Chugs() => Host.Sound.TimesPlayed("sfx_train_chug_1") + Host.Sound.TimesPlayed("sfx_train_chug_2");
    }

    [Fact]
    public void AStartLungesPastTheCruisingSpeedBeforeItSettles()
    {
        var running = Straight(100f);
        running.SetMaxSpeed(20f);
        running.Run();

        // From 10 it gains 10 a second until the 2 seconds that 20 takes at that rate are up: 15, then 25 more, then 20 a second.
        Assert.Equal([15f, 25f, 20f], [RunFor(running, 1f) / Scale, RunFor(running, 1f) / Scale, RunFor(running, 1f) / Scale], Near);
    }

    [Fact]
    public void AHeadAtTheEndOfThePathArrivesOnceAndMovesOnWhenThePathGrows()
    {
        var running = Straight(1f);
        var arrivals = 0;
        running.OnComplete += () => arrivals++;
        running.SetMaxSpeed(20f);
        running.Run();

        // Three seconds are far more than one unit of path needs. The head must stop exactly at
        // the path's length and must not report its arrival again while it stands there.
        RunFor(running, 3f);
        Assert.Equal((1, 1f), (arrivals, running.DistanceTravelled));

        // Lengthens the path from 1 to 2. Run is not called again, so the head has to set off by
        // itself and then arrive a second time.
        running.Path.Add([new(0f, 2f, 0f)]);
        RunFor(running, 3f);
        Assert.Equal((2, 2f), (arrivals, running.DistanceTravelled));
    }

    /// <summary>
    /// Lays a path straight up from the origin with the head at its start. The caller still has to
    /// set the speed and call Run.
    /// </summary>
    private static TrainRunning Straight(float length)
    {
        var path = new TrainPath();
        path.Add([Vector3.Zero, new(0f, length, 0f)]);
        var running = new SceneObject("Train").Add<TrainRunning>();
        running.Setup(path, 0f);
        return running;
    }

    /// <summary>How far the head goes meanwhile.</summary>
    private static float RunFor(TrainRunning running, float seconds)
    {
        var from = running.DistanceTravelled;
        for (var step = 0; step < seconds * 100; step++)
        {
            running.UpdateDt(0.01f);
        }

        return running.DistanceTravelled - from;
    }
}

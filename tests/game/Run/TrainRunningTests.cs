namespace Vo.Tests;

public sealed class TrainRunningTests : ShortRun
{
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
                var heading = Vector2.Normalize(chain[i].Position.XY - before[i]);
                Assert.True(Vector2.Dot(heading, chain[i].Up.XY) > 0.95f, $"{chain[i]} faces {chain[i].Up} but runs {heading}.");
            }
        }
    }

    [Fact]
    public void TheLocomotiveSmokesAndPantsOnlyWhileItRunsAndFacesOnAtTheEndOfTheRail()
    {
        Begin(OneRoom, (nameof(ConfigStageRoomObstacle), "1|1|Rock|12|100000|1||false"), EndlessWait);
        var view = Train.FindBelow<TrainRenderer>()!;
        var smoke = Train.FindAllBelow<ParticleSystem>().First(part => part.SceneObject.Name == "Smoke");
        Host.Run(3f);
        var scales = new List<float>();
        for (var frame = 0; frame < 10; frame++)
        {
            Host.Step();
            scales.Add(view.Transform.LocalScale.X);
        }

        Assert.True(smoke.IsEmitting);
        Assert.True(scales.Max() - scales.Min() > 0.005f, "The locomotive does not pant.");

        Host.Run(12f);
        Assert.False(smoke.IsEmitting, "The locomotive smokes while the rock holds it.");
        Assert.Equal(Vector3.One, view.Transform.LocalScale);

        TDObjectManager.Required.GetUnitsById(nameof(UnitId.Rock))[0].Die(null, null, null);
        Await(() => Train.TrainRunning.DistanceTravelled >= Train.Path.TotalLength);
        Host.Run(0.5f);
        Assert.True(Train.Transform.Up.Y > 0.95f, $"At the end of the rail the locomotive faces {Train.Transform.Up}.");
    }

    [Fact]
    public void AStartLungesPastTheCruisingSpeedBeforeItSettles()
    {
        var running = Straight(100f);
        running.SetMaxSpeed(20f);
        running.Run();

        // From 10 it gains 10 a second until the 2 seconds that 20 takes at that rate are up: 40 in all, then 20 a second.
        Assert.Equal(40f * TD.Define.GlobalSpeedScale, RunFor(running, 2f), tolerance: 0.01f);
        Assert.Equal(60f * TD.Define.GlobalSpeedScale, RunFor(running, 1f) + 40f * TD.Define.GlobalSpeedScale, tolerance: 0.01f);
    }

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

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

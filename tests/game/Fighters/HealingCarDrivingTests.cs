namespace Vo.Tests;

/// <summary>How a healing car keeps to its spot beside the train: it comes to rest past it, waits, chases once left behind, and slows to a halt.</summary>
public sealed class HealingCarDrivingTests : StagedFight
{
    /// <summary>The template's chase ranges: it sets off when its spot is this far ahead, and rests within reach of it.</summary>
    private const float StartChase = 2.5f;

    private HealingCar _car = null!;

    private float Speed { get; set; }

    private Vector2 FromSpot => _car.Transform.Position.XY - _car.TargetPos;

    private Transform Body => _car.Unit.Renderer!.Transform;

    [Fact]
    public void AHealingCarWaitsPastItsSpotUntilTheTrainPullsAwayThenChasesAndSlowsToAHaltPastItAgain()
    {
        Stage();
        Train.CreateSurvivor(UnitId.HealingCar);
        _car = (HealingCar)Train.AllSurvivors[0];
        Host.Run(6f);
        AssertRestingPastItsSpot();

        Train.Pause = false;
        Train.TrainRunning.SetMaxSpeed(300f);
        Drive(until: () => Speed > 0.01f);
        Assert.True(FromSpot.Y < 0f && FromSpot.Length() > StartChase, $"It set off {FromSpot} from its spot.");
        var wobbled = false;
        var fastest = 0f;
        for (var frame = 0; frame < 75; frame++)
        {
            Drive();
            fastest = MathF.Max(fastest, Speed);
            wobbled |= MathF.Abs(Body.LocalScale.X - 1f) > 0.001f;
        }

        Assert.True(wobbled);
        Assert.InRange(fastest, 3.5f, 4.5f);

        // Caught up, it keeps its pace until it is past its spot.
        Train.Pause = true;
        var paces = new List<float>();
        do
        {
            Drive();
            if (_car.CurrentState == HealingCar.State.Run)
            {
                paces.Add(Speed);
            }
        }
        while (FromSpot.Y <= 0f);

        Assert.True(paces.Count >= 4, $"It ran for {paces.Count} frames.");
        Assert.True(paces.Min() > 3.5f, $"It slowed to {paces.Min()}.");
        var heading = _car.Transform.Angle;
        Host.Run(0.25f);
        Drive();
        Assert.True(Speed > 1f, "It stopped dead.");
        Host.Run(5f);
        AssertRestingPastItsSpot();
        Assert.Equal(heading, _car.Transform.Angle, 0.5f);
        AssertNear(Vector2.One, Body.LocalScale.XY, 0.001f);

        // The template keeps it 3.2 to 4 to the side of the rail.
        Assert.InRange((_car.Transform.Position.X - Train.Transform.Position.X) * _car.SpawnedSide, 2.7f, 4.5f);
    }

    [Fact]
    public void AChasingHealingCarSwingsRoundToItsSpotALittleAtATime()
    {
        Stage();
        Train.CreateSurvivor(UnitId.HealingCar);
        _car = (HealingCar)Train.AllSurvivors[0];
        Host.Run(6f);

        // Turned towards the train, in degrees: clockwise for a car on the left.
        var towardsTrain = -_car.SpawnedSide;

        Train.Pause = false;
        Train.TrainRunning.SetMaxSpeed(300f);
        Drive(until: () => Speed > 0.01f);
        var turns = new List<float>();
        var headings = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            var before = _car.Transform.Angle;
            Drive();
            turns.Add(Scalar.AngleBetween(before, _car.Transform.Angle));
            headings.Add(-Scalar.AngleBetween(0f, _car.Transform.Angle) * towardsTrain);
            var toSpot = _car.TargetPos - _car.Transform.Position.XY;
            Assert.True(Vector2.Dot(toSpot, _car.Transform.Up.XY) > 0f, "It drives away from its spot.");
        }

        // Its spot lies ahead and towards the train: it leans that way, by some degrees a frame, and straightens out.
        Assert.All(turns, turn => Assert.InRange(MathF.Abs(turn), 0f, 8f));
        Assert.True(headings.Max() > 15f, $"It leans no more than {headings.Max()} to the train.");
        Assert.InRange(headings[^1], -5f, 5f);
    }

    private void AssertRestingPastItsSpot()
    {
        var before = _car.Transform.Position;
        Host.Run(1f);
        Assert.Equal(before, _car.Transform.Position);
        Assert.True(FromSpot.Y > 0f && FromSpot.Length() < 2f * StartChase, $"It rests {FromSpot} from its spot.");
    }

    private void Drive(Func<bool>? until = null)
    {
        do
        {
            var before = _car.Transform.Position;
            Host.Step();
            Speed = Vector3.Distance(before, _car.Transform.Position) / Host.FrameSeconds;
        }
        while (until is not null && !until());
    }
}

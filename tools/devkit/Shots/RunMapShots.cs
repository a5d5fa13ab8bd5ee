/*
 * Rides the train through the demo run and captures places along the line, by stage: 1 for the
 * line and the loss, 2 for the stall, 7 for the night. Ride lets a RunPlayer play until a
 * condition on room or position holds, and AddCars lengthens the train between rides. Run and
 * Train come from StagedRun and refer to the run in progress, so a scene must be opened first.
 */
using TD;
using Vo;
using static Cinderline.Devkit.StagedRun;

namespace Cinderline.Devkit;

/// <summary>The line from station to station, by day and by night, and the train's end.</summary>
internal static class RunMapShots
{
    private const float CouplingSeconds = 0.8f;

    private static readonly RogueliteItemId[] Cars =
    [
        RogueliteItemId.CarCannonEquip,
        RogueliteItemId.CarGatlingGunEquip,
        RogueliteItemId.CarFlameThrowerEquip,
        RogueliteItemId.CarTeslaEquip,
    ];

    [Shot("map/line")]
    private static void Line(Shot shot)
    {
        shot.Open(DemoScene, stage: 1);
        shot.Host.Run(1.5f);
        shot.Capture("start");

        AddCars(shot);
        // The distance is counted within the room, so the room number is checked along with it.
        Ride(shot, () => Run.Room == 2 && Train.TrainRunning.DistanceTravelledInRoom > 20f);
        shot.Capture("rail");
        Ride(shot, () => Run.Room == 3 && Train.TrainRunning.DistanceTravelledInRoom > 5f);
        shot.Capture("branch");
        // Measures what is left to the end of the map, under 17 units, not the distance covered.
        Ride(shot, () => Run.Map.TransEndMap.Position.Y - Train.Transform.Position.Y < 17f);
        shot.Capture("end");
    }

    [Shot("map/night")]
    private static void Night(Shot shot)
    {
        shot.Open(DemoScene, stage: 7);
        Ride(shot, () => Train.Transform.Position.Y > 12f);
        AddCars(shot);
        Ride(shot, () => Train.Transform.Position.Y > 24f);
    }

    [Shot("map/survivor-stall")]
    private static void Stall(Shot shot)
    {
        shot.Open(DemoScene, stage: 2);
        AddCars(shot);
        Ride(shot, () => Run.Room == 4 && Train.TrainRunning.DistanceTravelledInRoom > 3f);
    }

    [Shot("map/blow-up")]
    private static void BlowUp(Shot shot)
    {
        shot.Open(DemoScene, stage: 1);
        Ride(shot, () => Train.Transform.Position.Y > 12f);
        AddCars(shot);
        Ride(shot, () => Train.Transform.Position.Y > 22f);
        Run.EndGame(isWin: false);
        shot.Host.Run(0.6f);
    }

    private static void AddCars(Shot shot)
    {
        foreach (var car in Cars)
        {
            Take(car);
            // Gives each car its time before the next is taken, so four cars cost 3.2 seconds of
            // the run.
            shot.Host.Run(CouplingSeconds);
        }
    }

    /// <summary>Lets the bot play, with a train that cannot be lost, until a place is reached.</summary>
    private static void Ride(Shot shot, Func<bool> hasArrived)
    {
        // Set on each ride because opening a scene brings a new train.
        Train.Unit.Stat.MaxHP = EndlessHealth;
        // Being there is not enough while the game is paused: the bot plays on until the place is
        // reached and the pause is over.
        new RunPlayer(shot.Host).PlayUntil(() => hasArrived() && !TDObjectManager.Required.IsPause);
    }
}

namespace Vo.Tests;

/// <summary>Waves that wait for the train to travel into their room before they come.</summary>
public sealed class RoomWaveTests : ShortRun
{
    [Fact]
    public void AWaveHeldForADistanceCountsItFromTheStartOfItsOwnRoom()
    {
        Begin(TwoRooms, (nameof(ConfigStageRoomTurn), "1|2|1|Melee|1|8|0|1|1|1|1||"));
        Await(() => Run.Room == 2);
        var entered = Train.TrainRunning.DistanceTravelled;

        Await(() => Playing(EnemyId.Melee).Count > 0);

        Assert.InRange(Train.TrainRunning.DistanceTravelled - entered, 7.5f, 10.5f);
    }
}

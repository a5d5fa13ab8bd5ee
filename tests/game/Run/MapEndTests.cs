/*
 * Checks where a run's map ends: the chest, the last station, the canyon and the bounds. Rooms are
 * 24 long, so two end at 48 and three at 72, with the canyon 12 beyond. Choosing the second path
 * moves the rail 4 to the right, and the map's end follows when a further room opens on that
 * branch.
 */
namespace Vo.Tests;

public sealed class MapEndTests : ShortRun
{
    [Fact]
    public void TheBranchTakenEndsAtItsChestBesideTheLastStationBelowTheCanyon()
    {
        Begin("1|1|24|None|PathChoice|4|false|\n1|2|24|None|None|0|false|");

        Host.Click(AwaitPopup(PopupName.TrainChoicePath).FindAllBelow<UITrainChoicePathItem>()[1]);
        Await(() => Run.Room == 2);
        Host.Run(1f);

        var chest = Assert.Single(TDObjectManager.Required.GetUnitsByUnitGroup(nameof(UnitGroupId.Obstacle)));
        AssertNear(new Vector2(4f, 48f), chest.Transform.Position.XY);
        var station = Scenes.Find<LastStation>()!;
        // The station stands beside the rail; taking off its anchor gives the point on the rail
        // that it belongs to.
        var onRail = station.Transform.Position - station.AnchorPos;
        Assert.Equal(4f, onRail.X, tolerance: 0.01f);
        Assert.InRange(onRail.Y, 40f, 47f);
        AssertNear(new Vector2(0f, 48f + 12f), Run.Map.TransEndMap.Position.XY);
    }

    [Fact]
    public void TheCanyonAndTheBoundsMoveOverToTheBranchTakenOnceTheRoomAfterItOpens()
    {
        Begin(
            "1|1|24|None|PathChoice|4|false|\n1|2|24|None|None|0|false|\n1|3|24|None|None|0|false|",
            (nameof(ConfigStageRoomTurn), "1|2|1|Melee|1|0|9999|1|1|1|1||"));

        Host.Click(AwaitPopup(PopupName.TrainChoicePath).FindAllBelow<UITrainChoicePathItem>()[1]);
        Await(() => Run.Room == 2);
        AssertNear(new Vector2(0f, 72f + 12f), Run.Map.TransEndMap.Position.XY);

        // The chest at the end of the branch holds the train, and stays locked until the room is cleared.
        var chest = Assert.Single(TDObjectManager.Required.GetUnitsByUnitGroup(nameof(UnitGroupId.Obstacle)));
        Assert.True(chest.Invulnerable);
        // Reports the one enemy of room 2 as killed, which clears the room and unlocks the chest
        // without a fight.
        Run.OnEnemyKilled(null!);
        Assert.False(chest.Invulnerable);
        Kill(chest);
        Await(() => Run.Room == 3);

        AssertNear(new Vector2(4f, 72f + 12f), Run.Map.TransEndMap.Position.XY);
        // The bounds lie 12.5 to either side of the branch at 4.
        AssertNear(new Vector2(-8.5f, 32f), Run.Map.TransMin.Position.XY);
        AssertNear(new Vector2(16.5f, 88f), Run.Map.TransMax.Position.XY);
    }

    [Fact]
    public void ALoneRoomKeepsItsBufferStopAndItsLastStationAndLeadsNowhere()
    {
        Begin(OneRoom);
        var room = Run.Map.CurrentRoom;
        // Found before the run ends, to show that the end leaves it active.
        var buffer = room.FindAllBelow<Transform>().First(part => part.SceneObject.Name == "EndOfLine").SceneObject;

        Await(() => Run.IsEndGame);

        Assert.Empty(room.Childs);
        Assert.Same(room, Run.Map.CurrentRoom);
        Assert.True(buffer.IsActive);
        Assert.NotNull(Scenes.Find<LastStation>());
    }
}

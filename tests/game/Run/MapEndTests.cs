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

        // The chest at the end of the branch holds the train until the room is cleared and the chest broken.
        Run.OnEnemyKilled(null!);
        Kill(Assert.Single(TDObjectManager.Required.GetUnitsByUnitGroup(nameof(UnitGroupId.Obstacle))));
        Await(() => Run.Room == 3);

        AssertNear(new Vector2(4f, 72f + 12f), Run.Map.TransEndMap.Position.XY);
        Assert.Equal((-8.5f, 16.5f), (Run.Map.TransMin.Position.X, Run.Map.TransMax.Position.X));
    }
}

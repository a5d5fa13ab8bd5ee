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
}

namespace Vo.Tests;

public sealed class MapTests : ShortRun
{
    [Fact]
    public void ARailSwervesToItsLaneWandersInTheMiddleAndEndsStraight()
    {
        Begin(OneRoom);
        var rail = VoResourceManager.Required.MapRoomPrefab.Copy().Line;
        rail.TurnX = 3f;
        rail.Length = 100f;

        rail.DrawSmoothLineByLength();

        var points = rail.Points.Select(point => point.LocalPosition).ToList();
        Assert.Equal([0f, 2f, 4f, 12f, 16f, 32.8f, 49.6f, 66.4f, 83.2f, 100f], points.Select(point => MathF.Round(point.Y, 2)));
        Assert.Equal([0f, 2.625f, 3f, 3f, 3f], points[..5].Select(point => point.X));
        Assert.All(points[5..7], point => Assert.Contains(point.X, new[] { 2f, 3f, 4f }));
        Assert.All(points[7..], point => Assert.Equal(3f, point.X));
        Assert.Equal(99, rail.GetSmoothPath(force: false).Count);
        Assert.Equal(100f, rail.GetPointByLength(500f).Y, tolerance: 0.001f);
    }

    [Theory]
    [InlineData(25, 0, 1, 11)]
    [InlineData(25, -30, 1, 11)]
    [InlineData(25, 12, 13, 23)]
    [InlineData(25, 24, 13, 23)]
    [InlineData(6, 3, 1, 5)]
    public void EnemiesComeFromTheCornersOfTheNearestSegment(int rows, int trainY, int bottom, int top)
    {
        var grid = new MapSpawnEnemyPointGrid();
        grid.Setup(Vector2.Zero, new Vector2(10f, rows), 1f, isFirstRoom: true, isLastRoom: false);

        Assert.Equal([new(0f, bottom), new(0f, top), new(9f, top)], grid.GetEnemySpawnPoints(new Vector2(5f, trainY)));
    }

    [Fact]
    public void ARoomBoundsTheViewAndKeepsItsBufferUntilTheSurvivorIsAnswered()
    {
        Begin(OneRoom + "\n1|2|24|NPC|None|0|false|\n1|3|24|None|None|0|false|");
        var (min, max) = (Run.Map.TransMin, Run.Map.TransMax);
        var margin = max.Position.Y - 24f;
        Assert.Equal(-12f, min.Position.Y);

        var popup = AwaitPopup(PopupName.SurvivorEvent);
        Assert.Equal((24f - margin, 48f + margin), (min.Position.Y, max.Position.Y));
        var buffer = Run.Map.CurrentRoom.FindAllBelow<Transform>().First(part => part.SceneObject.Name == "EndOfLine").SceneObject;
        Assert.True(buffer.IsActive);

        Host.Click(popup.FindBelow<UISurvivorEventItem>()!);
        Await(() => !buffer.IsActive);
    }

    [Fact]
    public void SceneryKeepsOffBothBranches()
    {
        Begin("1|1|24|None|PathChoice|4|false|\n1|2|48|None|None|0|false|", (nameof(ConfigBgObstacleRate), "BgObstacle_1|1"));

        var rails = Run.Map.CurrentRoom.Childs.SelectMany(room => room.Line.GetSmoothPath(force: false)).ToList();
        var scenery = Scenes.FindObject("Scenery 2")!.FindAllBelow<BgObstacle>();

        Assert.NotEmpty(scenery);
        Assert.All(scenery, piece => Assert.True(rails.Min(point => Vector3.Distance(point, piece.Transform.Position)) > 2f));
    }
}

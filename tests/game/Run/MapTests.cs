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

        // Each layout draws its wander afresh; forty of them show every step of it.
        List<float> wander = [];
        for (var layout = 0; layout < 40; layout++)
        {
            rail.DrawSmoothLineByLength();
            var points = rail.Points.Select(point => point.LocalPosition).ToList();
            Assert.Equal([0f, 2f, 4f, 12f, 16f, 32.8f, 49.6f, 66.4f, 83.2f, 100f], points.Select(point => MathF.Round(point.Y, 2)));
            Assert.Equal([0f, 2.625f, 3f, 3f, 3f], points[..5].Select(point => point.X));
            Assert.All(points[7..], point => Assert.Equal(3f, point.X));
            wander.AddRange(points[5..7].Select(point => point.X - 3f));
        }

        Assert.Equal([-1f, 0f, 1f], wander.Distinct().Order());
        Assert.Equal(99, rail.GetSmoothPath(force: false).Count);

        // Halfway through the swerve, the curve through the points before and after it bends out past the lane.
        AssertNear(new Vector2(2.9765625f, 2.625f), rail.GetSmoothPath(force: false)[16].XY);
        Assert.Equal(100f, rail.GetPointByLength(500f).Y, tolerance: 0.001f);
    }

    [Fact]
    public void EachRoomDrawsItsRailWhereTheTrainWillRun()
    {
        Begin(TwoRooms);

        var next = Run.Map.CurrentRoom.Childs[0].Line;
        var drawn = next.Require<LineRenderer>();

        // The next room hangs from the end of the first, so its rail is drawn where the world has it, not where the room is.
        Assert.True(drawn.WorldSpace);
        Assert.Equal(next.GetSmoothPath(force: false).Select(point => point.XY), drawn.Points);
        AssertNear(new Vector2(0f, 24f), drawn.Points[0]);
        Assert.Equal(99, drawn.Points.Count);
    }

    [Fact]
    public void EveryRoomHasAGateTheFirstAStationAndSurvivorsKeepRedStallsInOddRoomsAndBlueInEven()
    {
        Begin("1|1|24|NPC|None|0|false|\n1|2|24|NPC|None|0|false|");
        var first = Run.Map.CurrentRoom;

        // Where each stands on its rail: the gate at the end of the swerve, the rest halfway through it.
        Assert.Equal([("Gate", new Vector2(0f, 4f)), ("Station", new Vector2(0f, 2f)), ("NPCRed", new Vector2(0f, 2f))], Buildings(first));
        Assert.Equal([("Gate", new Vector2(0f, 28f)), ("NPCBlue", new Vector2(0f, 26f))], Buildings(first.Childs[0]));
    }

    [Fact]
    public void ATowerStandsBesideTheRailAsFarAlongAsItsRowSays()
    {
        Begin(OneRoom, (nameof(ConfigStageRoomTower), "1|1|Tower1|14|5|1|1|Tower\n1|1|Tower1|8|-3|1|1|Tower"));

        var towers = TDObjectManager.Required.GetUnitsById("Tower1").OrderBy(tower => tower.Transform.Position.Y).ToList();

        // The rail runs straight up to 16, so along it is up it.
        Assert.Equal(2, towers.Count);
        AssertNear(new Vector2(-3f, 8f), towers[0].Transform.Position.XY, tolerance: 0.1f);
        AssertNear(new Vector2(5f, 14f), towers[1].Transform.Position.XY, tolerance: 0.1f);
        Assert.All(towers, tower => Assert.True(tower.IsInPlay));
    }

    [Theory]
    [InlineData(25, 0, 1, 11)]
    [InlineData(25, -30, 1, 11)]
    [InlineData(25, 12, 13, 23)]
    [InlineData(25, 24, 13, 23)]
    [InlineData(35, 12, 12, 21)]
    [InlineData(6, 3, 1, 5)]
    [InlineData(1, 0, 0, 0)]
    public void EnemiesComeFromTheCornersOfTheNearestSegment(int rows, int trainY, int bottom, int top)
    {
        // Cells of 2, so that the table's rows are half the heights.
        var grid = new MapSpawnEnemyPointGrid();
        grid.Setup(Vector2.Zero, new Vector2(20f, 2f * rows), 2f, isFirstRoom: true, isLastRoom: false);

        Assert.Equal([new(0f, 2f * bottom), new(0f, 2f * top), new(18f, 2f * top)], grid.GetEnemySpawnPoints(new Vector2(10f, 2f * trainY)));
    }

    [Fact]
    public void TheViewStopsAtTheStartOfARoomThatBeginsJustOneMarginUp()
    {
        Begin("1|1|16|None|None|0|false|\n1|2|24|None|None|0|false|");
        Assert.Equal(-12f, Run.Map.TransMin.Position.Y);

        Await(() => Run.Room == 2);
        Assert.Equal(0f, Run.Map.TransMin.Position.Y, tolerance: 0.001f);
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
    public void SceneryKeepsOffBothBranchesHoweverWideTheySwerve()
    {
        Begin("1|1|24|None|PathChoice|12|false|\n1|2|48|None|None|0|false|", (nameof(ConfigBgObstacleRate), "BgObstacle_1|1"));

        var rails = Run.Map.CurrentRoom.Childs.SelectMany(room => room.Line.GetSmoothPath(force: false)).ToList();
        var scenery = Scenes.FindObject("Scenery 2")!.FindAllBelow<BgObstacle>();

        // Each piece stands at the lower left corner of its square of 3, which no rail may cross.
        Assert.NotEmpty(scenery);
        Assert.All(scenery, piece => Assert.DoesNotContain(rails, point =>
            point.X > piece.Transform.Position.X && point.X < piece.Transform.Position.X + 3f
            && point.Y > piece.Transform.Position.Y && point.Y < piece.Transform.Position.Y + 3f));
    }

    [Fact]
    public void AGateLiftsItsArmAsItsRoomStartsSlowingToAHaltAndTurnsBackFromWhereverItIs()
    {
        Begin(TwoRooms);
        var next = Run.Map.CurrentRoom.Childs[0];
        var gate = next.FindAllBelow<RailwayGate>().Single(building => building.Transform.Parent == next.Transform);
        var arm = gate.Transform.FindChild("Arm")!;
        Host.Run(1f);
        Assert.Equal((0f, 1), (arm.LocalAngle, Host.Sound.TimesPlayed("sfx_gate_open")));

        Await(() => Run.Room == 2);
        List<float> lifting = [0f, .. Sample(() => arm.LocalAngle, 0.8f).Distinct()];

        // Half a second at thirty frames, each frame swinging it less than the one before.
        Assert.Equal(2, Host.Sound.TimesPlayed("sfx_gate_open"));
        Assert.Equal(75f, lifting[^1], tolerance: 0.01f);
        Assert.InRange(lifting.Count - 1, 14, 16);
        var swings = lifting.Zip(lifting.Skip(1), (from, to) => to - from).ToList();
        Assert.All(swings.Zip(swings.Skip(1)), pair => Assert.True(pair.Second < pair.First, $"The arm swings {pair.First}, then {pair.Second}."));

        // Lifted again halfway down, it heads straight back up from there.
        gate.Close();
        Host.Run(0.2f);
        var lowered = arm.LocalAngle;
        gate.Open();
        var relifting = Sample(() => arm.LocalAngle, 0.8f);
        Assert.InRange(lowered, 10f, 65f);
        Assert.All(relifting.Zip(relifting.Skip(1)), pair => Assert.True(pair.Second >= pair.First, $"The arm falls from {pair.First} to {pair.Second}."));
        Assert.Equal(75f, relifting[^1], tolerance: 0.01f);
        Assert.Equal((1, 3), (Host.Sound.TimesPlayed("sfx_gate_close"), Host.Sound.TimesPlayed("sfx_gate_open")));
    }

    [Fact]
    public void ARailKeepsTheCurveItFirstGaveWhenItMovesUntilAskedAfresh()
    {
        Begin(OneRoom);
        var rail = VoResourceManager.Required.MapRoomPrefab.Copy().Line;
        rail.DrawSmoothLineByLength();
        var first = rail.GetSmoothPath(force: false).ToList();

        rail.Transform.Position += new Vector3(5f, 0f, 0f);
        Assert.Equal(first, rail.GetSmoothPath(force: false));
        Assert.Equal(first[0], rail.GetPointByLength(0f));
        var moved = rail.GetSmoothPath(force: true).ToList();
        Assert.Equal(first.Count, moved.Count);
        Assert.All(first.Zip(moved), pair => AssertNear(pair.First.XY + new Vector2(5f, 0f), pair.Second.XY));
        Assert.Equal(moved, rail.GetSmoothPath(force: false));

        // A rail of a single point has no curve of its own, however it is asked, and keeps the one it had.
        rail.Points = [rail.Points[0]];
        Assert.Equal(moved, rail.GetSmoothPath(force: true));
        var bare = VoResourceManager.Required.MapRoomPrefab.Copy().Line;
        bare.Points = [bare.Points[0]];
        Assert.Empty(bare.GetSmoothPath(force: true));
    }

    /// <summary>The buildings of a room, without those of the rooms that hang from it, each at its point of the rail.</summary>
    private static List<(string, Vector2)> Buildings(MapRoom room) =>
    [
        .. room.FindAllBelow<MapEventObject>()
            .Where(building => building.Transform.Parent == room.Transform)
            .Select(building => (building.SceneObject.Name, Round((building.Transform.Position - building.AnchorPos).XY))),
    ];

    private static Vector2 Round(Vector2 at) => new(MathF.Round(at.X, 3), MathF.Round(at.Y, 3));
}

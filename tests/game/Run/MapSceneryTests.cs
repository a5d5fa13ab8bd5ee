/*
 * Checks how rooms are dressed, by reading the pieces below the object named Scenery and the
 * room's number. Positions are compared with the layout: room n starts at 24 * (n - 1), and the
 * edges are told apart by IsRight. Tests that look at three rooms wait for room 2, by when the
 * third is laid out as well. The look of a piece is drawn from rate tables, which one test
 * replaces to leave a single look possible besides None.
 */
namespace Vo.Tests;

/// <summary>What a room is dressed in: ground, mountains, scenery, and the places that its enemies come from.</summary>
public sealed class MapSceneryTests : ShortRun
{
    private const string ThreeRooms = TwoRooms + "\n1|3|24|None|None|0|false|";

    // The map's margins put the edges some 12 to the sides of a straight rail, which wanders by up to one.
    private const float LeftEdgeFrom = -13.2f;
    private const float LeftEdgeTo = -12f;
    private const float RightEdgeFrom = 10.5f;
    private const float RightEdgeTo = 12.5f;

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, true, true)]
    [InlineData(3, true, false)]
    public void EdgesAreLinedWithMountainsAndSpawnPointsButLeaveTheStationsOpen(int room, bool rightBelow, bool rightAbove)
    {
        Begin(ThreeRooms);
        Await(() => Run.Room == 2);
        var start = 24f * (room - 1);

        // One segment of 16 rows of 1.5: its bottom row is the second and its top row the last.
        var points = Run.Map.MapRoomGridSystem.GetSpawnEnemyPointGrid(room)!.GetEnemySpawnPoints(new Vector2(0f, start + 12f));
        List<(bool, float)> expected = [(false, start + 1.5f)];
        if (rightBelow)
        {
            expected.Add((true, start + 1.5f));
        }

        expected.Add((false, start + 22.5f));
        if (rightAbove)
        {
            expected.Add((true, start + 22.5f));
        }

        Assert.Equal(expected, points.Select(point => (IsRight(point.X), point.Y)));

        // Rows of 4; beside the first and the last station the right side stays open.
        var mountains = Scenery(room).FindAllBelow<BgMountain>().Select(piece => piece.Transform.Position.XY).ToList();
        float[] rows = [.. Enumerable.Range(0, 6).Select(row => start + 4f * row)];
        Assert.Equal(rows, mountains.Where(at => !IsRight(at.X)).Select(at => at.Y));
        // Six rows of 4 fill a room. Room 1 drops its lowest two on the right and room 3 its
        // highest two, so 8 of the 24 stay open there.
        Assert.Equal(rows[(rightBelow ? 0 : 2)..(rightAbove ? 6 : 4)], mountains.Where(at => IsRight(at.X)).Select(at => at.Y));
        Assert.All(Scenery(room).FindAllBelow<BgMountain>(), piece => Assert.Equal(Vector3.One, piece.Transform.LocalScale));
    }

    [Fact]
    public void GroundCoversEachRoomFromEdgeToEdgeAndItsTilesAndSceneryFaceEitherWay()
    {
        Begin(ThreeRooms);
        Await(() => Run.Room == 2);

        List<Transform> ground = [];
        for (var room = 1; room <= 3; room++)
        {
            var tiles = Scenery(room).FindAllBelow<BgGround>().Select(tile => tile.Transform).ToList();
            var start = 24f * (room - 1);
            Assert.Equal([start, start + 8f, start + 16f], tiles.Select(tile => tile.Position.Y).Distinct().Order());
            Assert.InRange(tiles.Min(tile => tile.Position.X), LeftEdgeFrom, LeftEdgeTo);
            Assert.InRange(tiles.Max(tile => tile.Position.X), RightEdgeFrom, RightEdgeTo);
            // Three rows, 8 apart, of four tiles each.
            Assert.Equal(12, tiles.Count);
            ground.AddRange(tiles);
        }

        var scenery = Enumerable.Range(1, 3).SelectMany(room => Scenery(room).FindAllBelow<BgObstacle>()).Select(piece => piece.Transform);
        // A scale of -1 in X mirrors a piece. Both signs are looked for over the three rooms
        // together, as a single room need not show both.
        Assert.Equal([-1f, 1f], ground.Select(tile => tile.LocalScale.X).Distinct().Order());
        Assert.Equal([-1f, 1f], scenery.Select(piece => piece.LocalScale.X).Distinct().Order());
        Assert.All(ground.Concat(scenery), piece => Assert.Equal((1f, 1f), (piece.LocalScale.Y, piece.LocalScale.Z)));
    }

    [Fact]
    public void EachPieceShowsTheLookDrawnForItAndALookOfNoneLeavesItsCellBare()
    {
        // A line gives a look and its weight. None has one part in two for mountains and three in
        // four for obstacles, so some cells stay bare and must not yield a piece with another
        // look.
        Begin(
            OneRoom,
            (nameof(ConfigBgGroundRate), "BgGround_3|1"),
            (nameof(ConfigBgMountainRate), "BgMountain_5|1\nNone|1"),
            (nameof(ConfigBgObstacleRate), "BgObstacle_4|1\nNone|3"));
        var scenery = Scenery(1);
        var looks = VoResourceManager.Required;

        Assert.All(NotEmpty(scenery.FindAllBelow<BgGround>()), tile => Assert.Same(looks.GetBgGround(BgGroundId.BgGround_3), Look(tile)));
        var mountains = scenery.FindAllBelow<BgMountain>();
        Assert.All(NotEmpty(mountains), piece => Assert.Same(looks.GetBgMountain(BgMountainId.BgMountain_5), Look(piece)));
        var pieces = scenery.FindAllBelow<BgObstacle>();
        Assert.All(NotEmpty(pieces), piece => Assert.Same(looks.GetBgObstacle(BgObstacleId.BgObstacle_4), Look(piece)));
    }

    private static List<T> NotEmpty<T>(List<T> pieces)
    {
        // Assert.All passes on an empty list, so a room without pieces has to fail here.
        Assert.NotEmpty(pieces);
        return pieces;
    }

    private static Sprite? Look(Component piece) => piece.FindAllBelow<SpriteRenderer>().Single().Sprite;

    [Theory]
    [InlineData(-5f, 3f, true)]
    [InlineData(16.9f, 12.9f, true)]
    [InlineData(-5.1f, 5f, false)]
    [InlineData(17f, 5f, false)]
    [InlineData(0f, 2.9f, false)]
    [InlineData(0f, 13f, false)]
    public void AGridCoversWholeCellsFromItsCornerAndAPartCellPastItsFarSide(float x, float y, bool isInside)
    {
        // Cells of 2 over 21 by 10: eleven columns, the last of them only half inside, and five rows.
        var grid = new MapBackgroundGrid();
        // Columns start at -5 and end at -5 + 11 * 2 = 17, so 16.9 is inside though the far corner
        // is at 16. The near side belongs to the grid and the far side does not: a y of 3 is in,
        // 13 is out.
        grid.Setup(new Vector2(-5f, 3f), new Vector2(16f, 13f), 2f);

        Assert.Equal(isInside, grid.IsInGrid(x, y));
        // -5 + 2 * 2 and 3 + 1 * 2: the cell's near corner, not its middle.
        Assert.Equal(new Vector2(-1f, 5f), grid.GetGridPos(2, 1));
    }

    private static SceneObject Scenery(int room) => Scenes.FindObject($"Scenery {room}")!;

    /// <summary>Which edge a thing stands at; it fails when a thing stands at neither.</summary>
    private static bool IsRight(float x)
    {
        Assert.True(x is >= LeftEdgeFrom and <= LeftEdgeTo or >= RightEdgeFrom and <= RightEdgeTo, $"{x} is at neither edge.");
        return x > 0f;
    }
}

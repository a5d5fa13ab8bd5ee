/*
 * Sends the hero against each side of the map, starting one unit inside it, and expects the run
 * clip on the way and the idle clip once he is held there with the key still down.
 */
namespace Vo.Tests;

/// <summary>The edges of the map: the hero walks up to them, no farther, and stands still while he pushes against one.</summary>
public sealed class HeroBoundsTests : StagedFight
{
    [Theory]
    [InlineData(Key.A, -1f, 0f)]
    [InlineData(Key.D, 1f, 0f)]
    [InlineData(Key.S, 0f, -1f)]
    [InlineData(Key.W, 0f, 1f)]
    public void TheHeroStopsAtTheEdgeOfTheMapAndStandsWhilePushingAgainstIt(Key key, float x, float y)
    {
        Stage();
        var low = Hero.MinBound!.Position.XY + new Vector2(Hero.BoundAnchor);
        var high = Hero.MaxBound!.Position.XY - new Vector2(Hero.BoundAnchor);
        var middle = (low + high) / 2f;
        var way = new Vector2(x, y);
        // An axis without movement takes the middle of the map, so Key.A aims at (low.X,
        // middle.Y).
        var edge = new Vector2(x < 0 ? low.X : x > 0 ? high.X : middle.X, y < 0 ? low.Y : y > 0 ? high.Y : middle.Y);
        Hero.Transform.Position = (edge - way).WithZ();

        Host.Input.Press(key);
        Host.Run(0.1f);
        Assert.Equal("run", Hero.FindBelow<Skeleton>()!.ClipOn()!.Name);
        Host.Run(1f);

        AssertNear(edge, Hero.Transform.Position.XY, 0.001f);
        Assert.Equal("idle", Hero.FindBelow<Skeleton>()!.ClipOn()!.Name);
    }
}

namespace Cinderline.Desktop.Tests;

/// <summary>The game itself in its window. The camera follows the hero, so the station's blue roof tells where he is.</summary>
public sealed class FirstLaunchTests : DesktopTest
{
    // The roof crosses this row, right of this column, for as long as the hero stays left of the rail.
    private const int RoofRow = 415;
    private const int RoofColumn = 430;
    private const int RoofPixels = 20;

    [Fact]
    public void AFreshSaveEntersTheBattleWhereKeysAndDragsMoveTheHero()
    {
        using var game = Launch("");
        Display.Do($"windowfocus --sync {game.Window}");
        AssertComesToShow(game, station: true, "The first battle did not begin.");

        Display.Do("keydown d");
        AssertComesToShow(game, station: false, "The hero did not walk away by key.");

        Display.Do($"keyup d mousemove --window {game.Window} 350 700 mousedown 1 mousemove --window {game.Window} 150 700");
        AssertComesToShow(game, station: true, "The hero was not dragged back.");

        Assert.Equal(0, game.Close());
        Assert.DoesNotContain(game.Log, line => line.Contains("Error"));
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(game.DataFolder, "saves")));
    }

    private static void AssertComesToShow(GameProcess game, bool station, string complaint) =>
        Assert.True(Processes.WaitUntil(() => ShowsDesert(game.Look(), station)), $"{complaint}\n{string.Join('\n', game.Log)}");

    private static bool ShowsDesert(PixelTexture picture, bool withStation)
    {
        var row = picture.Pixels.Skip(RoofRow * picture.Size.X).Take(picture.Size.X).ToList();
        var sand = row.Count(pixel => pixel is { R: > 215, G: > 180 and < 215, B: > 115 and < 160 });
        var roof = row.Skip(RoofColumn).Count(pixel => pixel.B > pixel.R + 70);
        return sand > row.Count / 4 && roof > RoofPixels == withStation;
    }
}

/*
 * Begins stage 1 with a room table that lists only stage 2, and expects one logged error, the menu
 * and no GameplayManager left behind.
 */
namespace Vo.Tests;

public sealed class StageWithoutRoomsTests : ShortRun
{
    [Fact]
    public void AStageWithoutRoomsIsLoggedAndTheMenuOpensInstead()
    {
        Begin("2|1|24|None|None|0|false|Gold:10");

        Await(() => Scenes.Current.Name == nameof(SceneName.scene_main) && UIManager.GetVisiblePopup("Adventure") is not null);

        Assert.Contains("Stage 1 has no rooms", Assert.Single(TakeErrors()));
        Assert.Null(GameplayManager.Instance);
    }
}

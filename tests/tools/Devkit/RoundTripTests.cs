/*
 * Plays the game across two launches to check that progress survives. The first host wins a run
 * and returns to the menu; the second starts from the same storage and must find the gold and go
 * on to stage 2.
 */
using Cinderline.Devkit;
using Cinderline.Engine;
using Vo;

namespace Cinderline.Tools.Tests;

public sealed class RoundTripTests
{
    private static PlayerDataManager Player => PlayerDataManager.Required;

    [Fact]
    public void AFirstWinIsPaidAndSavedAndTheNextLaunchPlaysTheSecondStage()
    {
        // Outlives both hosts and is the only thing handed from one to the next.
        var storage = new MemoryStorage();
        double gold;
        using (var host = Launch(storage))
        {
            var menu = new MenuWalker(host);
            Assert.True(menu.EnterRun());
            Assert.Equal(PlayResult.Win, new RunPlayer(host).PlayToResult());
            Assert.True(menu.LeaveRun());

            // Copied now, because this host is gone by the time of the comparison.
            gold = Player.Gold.Value;
            Assert.True(gold >= Define.TALENT_OPEN_PRICE);
            Assert.Empty(host.Errors);
        }

        using (var host = Launch(storage))
        {
            host.Run(1f);
            Assert.Equal((gold, false), (Player.Gold.Value, Player.Profile.FirstTimeLogin));

            Assert.True(new MenuWalker(host).EnterRun());
            host.Run(3f);
            Assert.Equal((2, 1), (GameplayManager.Required.Stage, GameplayManager.Required.Room));
            Assert.Empty(host.Errors);
        }
    }

    /// <summary>
    /// The caller owns the host and must dispose it before launching another on the same storage.
    /// </summary>
    private static HeadlessHost Launch(IStorage storage)
    {
        var host = new HeadlessHost(storage: storage) { FrameSeconds = 1f / 30f };
        Scenes.LoadNow(nameof(SceneName.scene_main));
        host.Step();
        return host;
    }
}

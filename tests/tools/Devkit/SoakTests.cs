/*
 * Plays real scenes through the devkit and asserts on what its referees report. Some tests expect
 * silence: random play, killed processes and damaged saves must give no errors or faults. Two
 * others provoke a fault on purpose and expect exactly one error, which shows that the silence
 * means something. The tests that open a PlaySession drive its host step by step and then read the
 * errors the host gathered.
 */
using Cinderline.Devkit;
using Vo;

namespace Cinderline.Tools.Tests;

/// <summary>A short slice of <c>soak.sh</c>, and proof that its referees can see what they look for.</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData("scene_main", false)]
    [InlineData("scene_main", true)]
    [InlineData("pipe_demo", false)]
    [InlineData("pipe_demo", true)]
    public void TheMonkeyBreaksNothingAndLeavesAWayOn(string scene, bool isVeteran)
    {
        var settings = Settings(scene) with { MonkeyMinutes = 2f, IsVeteran = isVeteran };
        var errors = new StringWriter();

        var report = PlayCommand.Play(settings, seed: 3, errors);

        // Comparing both at once makes a failure show the error text beside the result.
        Assert.Equal(("", PlayResult.Ok), (errors.ToString(), report.Result));
    }

    [Fact]
    public void AKilledProcessLeavesItsDocumentsWhole() => Assert.Empty(KillTrial.Run(times: 5).Faults);

    [Fact]
    public void DamagedSavesStartTheGame() => Assert.Empty(DamageTrial.Run(stride: 29).Faults);

    [Theory]
    [InlineData("scene_demo")]
    [InlineData("pipe_demo")]
    public void ASceneThatWasLeftIsNotKeptInMemory(string scene)
    {
        using var session = new PlaySession(Settings(scene), seed: 1);
        // Only a weak reference is held from here on, so a live target after the collection means
        // that something else still reaches the manager.
        var manager = Watch(() => TD.TDObjectManager.Required);

        Assert.NotEqual(PlayResult.Stuck, session.StageBot().Play().Result);
        session.Host.Run(seconds: 2f);
        GC.Collect();

        Assert.False(manager.IsAlive);
    }

    [Fact]
    public void TheRefereeCallsARewardThatIsPaidTwice()
    {
        using var session = new PlaySession(Settings("scene_main"), seed: 1);
        Assert.True(new MenuWalker(session.Host).EnterRun());
        session.Host.Run(seconds: 1f);
        GameplayManager.Required.EndGame(isWin: false);

        // The first payment after the end of the run must pass without an error; only the
        // identical second one may be reported.
        PlayerDataManager.Required.Gold.Add(10, "");
        Assert.Empty(session.Host.Errors);
        PlayerDataManager.Required.Gold.Add(10, "");

        Assert.Contains("paid twice", Assert.Single(session.Host.Errors));
    }

    [Fact]
    public void TheRefereeCallsADebtInThePipeMode()
    {
        using var session = new PlaySession(Settings("pipe_demo"), seed: 1);

        Zorvan.GamePlayManager.Required.AddGold(-1000f);
        session.Host.Step(frames: 2);

        Assert.Contains("negative", Assert.Single(session.Host.Errors));
    }

    private static PlaySettings Settings(string scene) => new(scene, Stage: null, FrameRate: 30, DataDirectory: null);

    // The object passes through no variable of the test itself, which would keep it alive.
    private static WeakReference Watch(Func<object> find) => new(find());
}

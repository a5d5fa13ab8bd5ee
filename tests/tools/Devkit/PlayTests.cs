using Cinderline.Devkit;

namespace Cinderline.Tools.Tests;

public sealed class PlayTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void FromAFreshSaveTheBotWinsTheFirstStageAndReturnsToTheMenu(int frameRate)
    {
        var errors = new StringWriter();

        var report = PlayCommand.Play(new PlaySettings("scene_main", Stage: null, frameRate, DataDirectory: null), seed: 1, errors);

        Assert.Equal("", errors.ToString());
        Assert.Equal((1, PlayResult.Win), (report.Stage, report.Result));
        Assert.True(report.Kills > 0);
    }

    [Fact]
    public void ASceneWithNoWayIntoARunIsReportedAsStuck()
    {
        var settings = new PlaySettings("interface_set", Stage: null, FrameRate: 20, DataDirectory: null);

        var report = PlayCommand.Play(settings, seed: 1, TextWriter.Null);

        Assert.Equal(PlayResult.Stuck, report.Result);
    }
}

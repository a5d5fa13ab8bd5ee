using Cinderline.Devkit;

namespace Cinderline.Tools.Tests;

public sealed class PlayTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void From_a_fresh_save_the_bot_wins_the_first_stage_and_returns_to_the_menu(int frameRate)
    {
        var errors = new StringWriter();

        var report = PlayCommand.Play(new PlaySettings("scene_main", Stage: null, frameRate, DataDirectory: null), seed: 1, errors);

        Assert.Equal("", errors.ToString());
        Assert.Equal((1, PlayResult.Win), (report.Stage, report.Result));
        Assert.True(report.Kills > 0);
    }

    [Fact]
    public void A_scene_with_no_way_into_a_run_is_reported_as_stuck()
    {
        var settings = new PlaySettings("interface_set", Stage: null, FrameRate: 20, DataDirectory: null);

        var report = PlayCommand.Play(settings, seed: 1, TextWriter.Null);

        Assert.Equal(PlayResult.Stuck, report.Result);
    }
}

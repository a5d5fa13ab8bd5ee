/*
 * Plays single runs through PlayCommand.Play and checks the report: who wins, how far the train
 * gets, when the hero dies and what happens when no run can start. The tests differ in the frame
 * rate, the pilot or the scene, and share a seed.
 */
using Cinderline.Devkit;
using Vo;

namespace Cinderline.Tools.Tests;

public sealed class PlayTests
{
    /// <summary>
    /// Reads the tables afresh at each use, so it is used here only after a play has loaded them.
    /// </summary>
    private static List<Vo.Config.ConfigStageRoomRecord> RoomsOfTheFirstStage => ConfigManager.StageRoom.GetRoomsInStage(1)!;

    /// <summary>
    /// The result must not depend on the length of a frame, be it 50 or about 4 milliseconds.
    /// </summary>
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

    [Theory]
    [InlineData(nameof(PilotKind.Toward))]
    [InlineData(nameof(PilotKind.Follow))]
    public void ANewcomerWhoKeepsToTheTrainWinsTheFirstStage(string pilot)
    {
        var errors = new StringWriter();
        var settings = new PlaySettings("scene_main", Stage: null, FrameRate: 20, DataDirectory: null)
        {
            Pilot = Enum.Parse<PilotKind>(pilot),
        };

        var report = PlayCommand.Play(settings, seed: 1, errors);

        Assert.Equal("", errors.ToString());
        Assert.Equal((1, PlayResult.Win, null), (report.Stage, report.Result, report.DiedAt));
        // After a win the room number stands one past the last room and the rail at 100 percent.
        Assert.Equal((RoomsOfTheFirstStage.Count + 1, 100), (report.Room, report.Rail));
    }

    [Fact]
    public void AnIdleNewcomerLosesTheTrainAtTheEndOfTheFirstRoomsRail()
    {
        var settings = new PlaySettings("scene_main", Stage: null, FrameRate: 20, DataDirectory: null) { Pilot = PilotKind.Idle };

        var report = PlayCommand.Play(settings, seed: 1, TextWriter.Null);

        // The first room's share of the stage's whole rail: 40 out of 200, say, would give 20
        // percent.
        var firstRoom = RoomsOfTheFirstStage[0].LineLength / RoomsOfTheFirstStage.Sum(room => room.LineLength);
        Assert.Equal((PlayResult.Lose, 1, (int)MathF.Round(firstRoom * 100f)), (report.Result, report.Room, report.Rail));
        // A missing time of death becomes 0 and fails, as does a death in the first ten seconds or
        // after the end.
        Assert.InRange(report.DiedAt ?? 0d, 10d, report.Seconds ?? 0d);
    }

    [Fact]
    public void ASceneWithNoWayIntoARunIsReportedAsStuck()
    {
        var settings = new PlaySettings("interface_set", Stage: null, FrameRate: 20, DataDirectory: null);

        var report = PlayCommand.Play(settings, seed: 1, TextWriter.Null);

        // The play has to end by itself with this result instead of waiting forever.
        Assert.Equal(PlayResult.Stuck, report.Result);
    }
}

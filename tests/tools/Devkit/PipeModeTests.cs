/*
 * Covers the devkit's support for the pipe game in three ways: a bot plays stages with and without
 * building, a stage's starting grid is exported to a file, and the table check is given one broken
 * row at a time. The bot tests use a fixed seed.
 */
using Cinderline.Devkit;
using Cinderline.Engine;
using Zorvan.Config;

namespace Cinderline.Tools.Tests;

public sealed class PipeModeTests
{
    /// <summary>
    /// Stages 1 and 2 are played with building and stages 1 to 10 without, which makes twelve
    /// cases.
    /// </summary>
    public static TheoryData<int, bool> Games => [(1, true), (2, true), .. Enumerable.Range(1, 10).Select(stage => (stage, false))];

    [Theory]
    [MemberData(nameof(Games))]
    public void BuildingWinsAnEarlyStageAndBuildingNothingLoses(int stage, bool builds)
    {
        using var session = new PlaySession(new PlaySettings("pipe_demo", stage, FrameRate: 30, DataDirectory: null), seed: 1);

        var report = new PipeBot(session) { Builds = builds }.Play();

        // A loss has to be a proper one: the bot that builds nothing must also finish without
        // errors.
        Assert.Equal((builds ? PlayResult.Win : PlayResult.Lose, 0), (report.Result, report.Errors));
    }

    [Fact]
    public void TheExportWritesAStagesStartingGrid()
    {
        // A new folder of its own keeps runs apart, and the finally block removes it even when an
        // assertion fails.
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            Assert.Equal(0, ExportGridCommand.Run(stage: 2, folder.FullName));

            // Compares the whole file, so a missing, extra or reordered row fails too. The stage
            // number appears both in the file name and as the first field of each row.
            Assert.Equal(
                [
                    "2,1,1,3,3,Left,PipeStraightPlus,1,,,FALSE",
                    "2,3,3,0,0,Right,Spawner,1,Man;,,FALSE",
                    "2,3,3,1,1,Left,PipeStraightPlus,1,,,FALSE",
                ],
                File.ReadAllLines(Path.Combine(folder.FullName, "2_Data.csv")));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// As .NET's enum parsing accepts a list of names joined by commas, 'Left,Up' and
    /// 'Rock,Spawner' could pass as single values; the check has to refuse them.
    /// </summary>
    [Theory]
    [InlineData("ConfigWaveTurn", "1|0|9||1|0|1|1|1|1", "EnemyIds is empty")]
    [InlineData("ConfigWaveTurn", "1|0|9|Dragon|1|0|1|1|1|1", "'Dragon', which is no EnemyId")]
    [InlineData("ConfigStageWave", "1|9|5||true|0|false|", "the wave has no enemies")]
    [InlineData("ConfigStageWave", "1|0|5||true|0|true|", "ForceDirection is empty")]
    [InlineData("ConfigStageWave", "1|0|5||true|0|true|Left,Up", "'Left,Up', which is no BlockDirection")]
    [InlineData("ConfigWaveBlockRate", "1|0|3|1|0|0|Left|1|0|0|0|0||0||", "fewer reroll rows")]
    [InlineData("ConfigWaveBlockReroll", "1|0|3|0|0|0|Left|1|0|0|0|0||0||", "no star has a weight")]
    [InlineData("ConfigWaveBlockReroll", "1|0|3|1|0|0|Left|0|0|0|0|0||0||", "no kind has a weight")]
    [InlineData("ConfigWaveBlockReroll", "1|0|3|1|0|0||1|0|0|0|0||0||", "Directions is empty")]
    [InlineData("ConfigWaveBlockReroll", "1|0|3|1|0|0|Left|0|0|0|0|1||0||", "SpawnerValue is empty")]
    [InlineData("ConfigWaveBlockReroll", "1|0|3|1|0|0|Left|0|0|0|0|0||1|Rock|Bow", "no weapon pipe")]
    [InlineData("ConfigWaveBlockReroll", "10|0|3|1|0|0|Left|0|0|1|0|0||0||", "allow a group of")]
    [InlineData("ConfigStageStaticBlock", "1|0|4|0|0|Left|Rock|1|||true", "outside its stage's grid")]
    [InlineData("ConfigStageStaticBlock", "1|0|0|0|0|Left|Spawner|1|||true", "TroopsId is empty")]
    [InlineData("ConfigStageStaticBlock", "1|0|0|0|0|Left|Rock,Spawner|1|Man||true", "'Rock,Spawner', which is no BlockUnitType")]
    [InlineData("ConfigStageStaticBlock", "1|0|0|0|0|Left|PipeCornerX|4|||true", "Stars must list")]
    [InlineData("ConfigTroop", "Man|1|0|1|1|1|1|0", "spawn time")]
    public void TheCheckRefusesABrokenRow(string table, string row, string problem)
    {
        using var host = new HeadlessHost("pipe");
        // The check receives only a callback, so the altered tables must be in ConfigManager
        // before it runs. The row is added to the named table alone, with '|' turned into tabs.
        ConfigManager.Load(
            name => new TextAsset(name, Assets.Require<TextAsset>(name).Text + (name == table ? row.Replace('|', '\t') : "")));
        var problems = new List<string>();

        // Keeps the message and drops the file and line, which these cases do not compare.
        new PipeTableCheck((_, _, found) => problems.Add(found)).Run();

        Assert.Contains(problems, found => found.Contains(problem));
    }
}

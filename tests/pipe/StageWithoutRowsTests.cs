/*
 * Checks which stage opens when the tables lack rows for the one wanted. A replaced table is
 * loaded before the scene, because the scene reads the tables as it starts; the test then waits
 * for the game popup and checks scene, stage, gold and the single logged error.
 */
using Orvel.UI;

namespace Zorvan.Tests;

public sealed class StageWithoutRowsTests : IDisposable
{
    private readonly HeadlessHost _host = new("pipe");

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Without a request, a stage lacking waves gives way to stage 0 with 100 gold, and even the
    /// capture scene ends up in the demo scene. A requested stage 3 without waves gives way to
    /// stage 1 and its 30 gold.
    /// </summary>
    [Theory]
    [InlineData("pipe_demo", "ConfigStageWave", "2|0|25|Gem:1|false|0|false|", null, 0, 100, "Stage 1 has no waves")]
    [InlineData("pipe_capture", "ConfigStage", "1|4|5|30|10|First", null, 0, 100, "Stage 6 has no waves")]
    [InlineData("pipe_demo", "ConfigStageWave", "1|0|25|Gem:1|false|0|false|", 3, 1, 30, "There is no stage 3; starting stage 1.")]
    public void AStageWithoutRowsIsLoggedAndTheScenesOwnStageOrElseTheSandboxOpensInstead(
        string scene, string table, string rows, int? requested, int stage, int gold, string error)
    {
        ConfigManager.Load(name => name == table
            ? new TextAsset(name, "header\n" + rows.Replace('|', '\t'))
            : Assets.Load<TextAsset>(name));
        Application.RequestedStage = requested;

        Scenes.LoadNow(scene);

        Assert.True(_host.RunUntil(() => UIManager.GetVisiblePopup(nameof(PopupName.GamePlay)) is not null, limitSeconds: 5f));
        Assert.Equal(("pipe_demo", stage, gold), (Scenes.Current.Name, Manager.GameConfig.Stage, Manager.Gold));
        Assert.Contains(error, Assert.Single(_host.Errors));
    }
}

using Orvel.UI;

namespace Zorvan.Tests;

public sealed class StageWithoutRowsTests : IDisposable
{
    private readonly HeadlessHost _host = new("pipe");

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("pipe_demo", "ConfigStageWave", "2|0|25|Gem:1|false|0|false|", 1)]
    [InlineData("pipe_capture", "ConfigStage", "1|4|5|30|10|First", 6)]
    public void AStageWithoutRowsIsLoggedAndTheSandboxOpensInstead(string scene, string table, string rows, int stage)
    {
        ConfigManager.Load(name => name == table
            ? new TextAsset(name, "header\n" + rows.Replace('|', '\t'))
            : Assets.Load<TextAsset>(name));

        Scenes.LoadNow(scene);

        Assert.True(_host.RunUntil(() => UIManager.GetVisiblePopup(nameof(PopupName.GamePlay)) is not null, limitSeconds: 5f));
        Assert.Equal("pipe_demo", Scenes.Current.Name);
        Assert.Equal((0, 100), (Manager.GameConfig.Stage, Manager.Gold));
        Assert.Contains($"Stage {stage} has no waves", Assert.Single(_host.Errors));
    }
}

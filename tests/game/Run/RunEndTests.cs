namespace Vo.Tests;

public sealed class RunEndTests : ShortRun
{
    [Fact]
    public void AWonStageThatPaysNothingStillLetsTheMenuOfferTheNext()
    {
        Begin("1|1|24|None|None|0|false|\n2|1|24|None|None|0|false|");
        Assets.Require<Template>("managers/player_data").Copy();
        var setup = PlayerDataManager.Required.Setup(force: false);
        Await(() => setup.IsCompleted);

        Host.Click(AwaitPopup(PopupName.BattleWin).FindAllBelow<Button>().First(button => Host.CanReach(button)));
        Await(() => Scenes.Current.Name == nameof(SceneName.scene_main) && UIManager.GetVisiblePopup("Adventure") is not null);

        Assert.Contains(Scenes.FindAll<Text>(), text => text.Value == "Stage 2");
    }
}

namespace Vo.Tests;

public sealed class RunRewardTests : ShortRun
{
    [Fact]
    public void FractionalAmountsArePaidAndListedAsTheRoomsWriteThem()
    {
        Begin("1|1|24|None|None|0|false|Gold:0.1;EnhanceMat:2.5\n1|2|24|None|None|0|false|Gold:0.2");
        Assets.Require<Template>("managers/player_data").Copy();
        var setup = PlayerDataManager.Required.Setup(force: false);
        Assert.True(Host.RunUntil(() => setup.IsCompleted));

        var popup = AwaitPopup(PopupName.BattleWin);

        var texts = popup.FindAllBelow<UIVoItem>().SelectMany(cell => cell.FindAllBelow<Text>());
        Assert.Equal(["0.3", "2.5"], texts.Where(text => text.SceneObject.Name == "Amount").Select(text => text.Value));
        Assert.Equal((0.1 + 0.2, 2.5), (PlayerDataManager.Required.Gold.Value, PlayerDataManager.Required.EnhanceMat.Value));
    }
}

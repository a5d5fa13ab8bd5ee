/*
 * Plays two rooms to the win popup and checks that their rewards, written as room config, are paid
 * to the player and listed there: amounts of one currency are summed, while pieces of equipment
 * stay apart.
 */
namespace Vo.Tests;

public sealed class RunRewardTests : ShortRun
{
    [Fact]
    public void EachRewardIsPaidAndListedAsTheRoomsWriteIt()
    {
        Begin("""
            1|1|24|None|None|0|false|Gold:0.1;EnhanceMat:2.5;EquipRan_Armor_Basic:1
            1|2|24|None|None|0|false|Gold:0.2;EquipRan_Helmet_Basic:1;EnhanceMat:1
            """);
        Assets.Require<Template>("managers/player_data").Copy();
        var setup = PlayerDataManager.Required.Setup(force: false);
        Assert.True(Host.RunUntil(() => setup.IsCompleted));

        var popup = AwaitPopup(PopupName.BattleWin);

        var texts = popup.FindAllBelow<UIVoItem>().SelectMany(cell => cell.FindAllBelow<Text>());
        Assert.Equal(["0.3", "3.5", "1", "1"], texts.Where(text => text.SceneObject.Name == "Amount").Select(text => text.Value));
        var player = PlayerDataManager.Required;
        // Written as a sum because 0.1 + 0.2 is not exactly 0.3 in doubles; the popup shows it
        // rounded.
        Assert.Equal((0.1 + 0.2, 3.5), (player.Gold.Value, player.EnhanceMat.Value));
        var won = player.EquipInven.Items.Skip(1).Select(piece => ConfigManager.Equipment.GetById(piece.Id)!.Type);
        Assert.Equal([EquipmentType.Armor, EquipmentType.Helmet], won);
    }
}

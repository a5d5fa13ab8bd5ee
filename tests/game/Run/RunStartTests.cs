/*
 * Checks that the starting perk is offered, with play paused, only to a player who has the talent
 * for it, and that gold added during a run is paid at the win. The talent is added before Begin,
 * because the offer is made as the run starts.
 */
namespace Vo.Tests;

public sealed class RunStartTests : ShortRun
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyATalentForItOffersAPerkAsTheRunStarts(bool hasTalent)
    {
        Assets.Require<Template>("managers/player_data").Copy();
        var setup = PlayerDataManager.Required.Setup(force: false);
        Await(() => setup.IsCompleted);
        if (hasTalent)
        {
            PlayerDataManager.Required.Talent.AddOrUpgradeTalent(TalentRarity.Legendary, TalentType.StartedPerk);
        }

        Begin(OneRoom, EndlessWait);
        Host.Run(2f);

        Assert.Equal(hasTalent, Visible(PopupName.RoguelikeChoiceStartedPerk) is not null);
        Assert.Equal(hasTalent, IsPaused);
    }

    [Fact]
    public void TheWinPaysTheRoomAndOnlyTheGoldThatCameInAmounts()
    {
        Begin(OneRoom);

        // AddGold tells whether the amount counted: 5 and 1 do, 0 and -3 do not. With the room's
        // 10 that makes 16.
        Assert.Equal([true, false, false, true], [Run.AddGold(5), Run.AddGold(0), Run.AddGold(-3), Run.AddGold(1)]);

        var paid = AwaitPopup(PopupName.BattleWin).FindAllBelow<UIVoItem>()[0].FindAllBelow<Text>().Single(text => text.SceneObject.Name == "Amount");
        Assert.Equal("16", paid.Value);
    }
}

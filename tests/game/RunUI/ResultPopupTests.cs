/*
 * Checks the popups that end a run: a win and a loss each show their figures, list the rewards and
 * pay them into the player's gold, and a reward cell can draw a piece of equipment. The two payout
 * tests load the player before the popup opens, so that gold before and after can be compared. The
 * helpers at the end read figures and amounts back from the objects on show.
 */
namespace Vo.Tests;

public sealed class ResultPopupTests : RunScreens
{
    private const int Collected = 7;

    [Fact]
    public void AWinPaysWhatItListsOnceAndCompletesTheStage()
    {
        var player = LoadPlayer();
        var goldBefore = player.Gold.Value;
        Run.AddGold(Collected);

        var popup = (UIWinPopup)Show(PopupName.BattleWin, new UIWinPopup.Param { Stage = Stage, KillNum = 321, RoomNum = 6 });
        // An extra call by hand after the popup is shown: gold must still rise by 157 once, not by
        // 314.
        popup.Setup();

        Assert.Equal(["2", "5/5", "321"], Figures(popup));
        // Gold is the 7 collected plus 10+20+30+40+50 from the five rooms; the second amount is
        // the EnhanceMat of rooms two and five, 2+3.
        Assert.Equal(["157", "5"], Amounts(popup));
        Assert.Equal(goldBefore + 157, player.Gold.Value);
        Assert.Equal(Stage, player.Profile.GetCompletedStage());
    }

    /// <summary>
    /// With two rooms passed, gold is 7+10+20 = 37 and EnhanceMat is 2. With none passed even the 7
    /// collected are not paid, and the popup holds no list at all.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 37, "37", "2")]
    public void ALossPaysOnlyForRoomsPassed(int roomsPassed, int gold, params string[] listed)
    {
        var player = LoadPlayer();
        var goldBefore = player.Gold.Value;
        Run.AddGold(Collected);

        var result = new UILosePopup.Param { Stage = Stage, KillNum = 9, RoomNum = 5, RoomPassed = roomsPassed };
        var popup = Show(PopupName.BattleLose, result);

        Assert.Equal(["2", $"{roomsPassed}/5", "9"], Figures(popup));
        Assert.Equal(listed, Amounts(popup));
        Assert.Equal(listed.Length > 0, popup.FindBelow<ListItemGenerator>() is not null);
        Assert.Equal(goldBefore + gold, player.Gold.Value);
        Assert.Equal(0, player.Profile.GetCompletedStage());
    }

    [Fact]
    public void ARewardCellShowsEquipmentAsItsCardEvenWithoutASave()
    {
        // The cell is borrowed from a win popup, and LoadPlayer is not called, so the card has to
        // be drawn without loaded player data.
        var cell = Show(PopupName.BattleWin, new UIWinPopup.Param { Stage = Stage, RoomNum = 2 }).FindBelow<UIVoItem>()!;
        var piece = new EquipItemInfo { Id = "Helmet_Miner", Rarity = EquipmentRarity.Epic, Level = 4, Uid = "1" };

        cell.Setup(new VoItemInfo { Id = VoUtils.GetFullEquipId(piece), Type = ItemType.Equipment, Quantity = 1 });

        Assert.Equal(["Level 4"], cell.FindAllBelow<Text>().Select(text => text.Value));
        Assert.Equal([Icon("Epic"), Icon(piece.Id), Icon("Helmet")], cell.FindAllBelow<Image>().Select(image => image.Sprite));
    }

    private static IEnumerable<string> Figures(UIPopup popup) =>
        Named(popup, "Figures").Children.Select(line => TextOf(line, "Value"));

    private static IEnumerable<string> Amounts(UIPopup popup) =>
        popup.FindAllBelow<UIVoItem>().Select(cell => TextOf(cell, "Amount"));
}

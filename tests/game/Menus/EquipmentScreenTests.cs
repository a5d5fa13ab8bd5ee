/*
 * Plays through what the equipment screen does: sorting, scrolling, wearing, enhancing and
 * merging. Tests hand out pieces, open the screen, press its controls, and then compare the listed
 * pieces by their ids or read the player's data. Some reopen the screen or restart the game to see
 * that a result holds. Cells are looked up afresh for each use, through CellsOf and CellOf,
 * because the lists reuse and reorder them.
 */
namespace Vo.Tests;

public sealed class EquipmentScreenTests : MainMenu
{
    private const string Hat = "Helmet_Stetson";
    private const string Vest = "Armor_Vest";
    private const string Boots = "Shoes_Spurs";

    /// <summary>
    /// Gives the ids from the top of the grid down. Heights are rounded so that cells of one row
    /// count as equal, and the stable sort then leaves them in the order in which the scene lists
    /// them.
    /// </summary>
    private static string?[] Listed => [.. CellsOf<UIEquipmentListPanelItem>().Select(cell => PieceIn(cell).Uid)];

    private static string?[] Pickable => [.. CellsOf<UIEquipmentMergePickItem>().Select(cell => PieceIn(cell).Uid)];

    [Fact]
    public void SortGoesRoundRarityLevelAndType()
    {
        var (hat, vest, boots) = (Own(Hat).Uid, Own(Vest, level: 9).Uid, Own(Boots, EquipmentRarity.Epic, level: 2).Uid);
        OpenScreen();

        // By rarity the Epic boots lead, and the vest's level 9 puts it before the hat. By level
        // it is 9, 2, 1, and by type helmet, armor, shoes. The third press comes back to rarity.
        Assert.Equal([boots, vest, hat], Listed);
        Press("Sort");
        Assert.Equal([vest, boots, hat], Listed);
        Press("Sort");
        Assert.Equal([hat, vest, boots], Listed);
        Press("Sort");
        Assert.Equal([boots, vest, hat], Listed);
    }

    [Fact]
    public void TwoThousandPiecesScrollWithOnlyTheRowsInViewMade()
    {
        for (var i = 0; i < 2000; i++)
        {
            // Saving is turned off for each of these additions, as 2000 saves would only slow the
            // test.
            Player.EquipInven.AddItem(Hat, EquipmentRarity.Rare, 1, isSave: false);
        }

        // The vest ranks below the Rare hats, so it lands at the very end of the list.
        var last = Own(Vest);
        OpenScreen();
        var scroll = Scenes.Find<ScrollList>()!;

        for (var turn = 0; turn < 500 && scroll.Offset < scroll.MaxOffset; turn++)
        {
            Host.Input.Scroll(Host.PointOf(scroll), -10f);
            Host.Step(2);
        }

        Host.Run(1f);
        // There are 2001 pieces at four to a row, which makes 500 full rows and one for the vest.
        Assert.Equal(501, scroll.RowCount);
        // Just a handful of row objects exist for 501 rows, so rows are made for the visible part
        // and reused while scrolling.
        Assert.InRange(scroll.Content.Children.Count, 3, 5);
        Assert.Equal(last.Uid, Listed[^1]);
        Press(CellOf<UIEquipmentListPanelItem>(last));
        Assert.Equal(ConfigManager.Equipment.GetById(Vest)!.Name, TextOf("EquipmentItemInfo/Title"));
    }

    [Fact]
    public void APieceMovesBetweenTheGridAndItsSlot()
    {
        var hat = Own(Hat, EquipmentRarity.Rare);
        OpenScreen();
        // Noted before the hat is worn, so that the test needs no fixed number to see the health
        // change.
        var bareHealth = TextOf("Equipment/Health/Value");

        Press(CellOf<UIEquipmentListPanelItem>(hat));
        Press("Wearing/Equip");
        Assert.Empty(Listed);
        Assert.NotEqual(bareHealth, TextOf("Equipment/Health/Value"));

        OpenScreen();
        Press("HeroStats");
        Assert.Matches(@"^\d+%$", TextOf("CritRate/Value"));
        Press("HeroStat/Close");
        Press("HelmetSlot");
        Press("Wearing/Remove");
        Assert.Equal([hat.Uid], Listed);
        Assert.Null(Shown("HelmetSlot/Card"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1000)]
    public void MashingEnhancePaysForExactlyTheLevelsGained(int spare)
    {
        // Without spare material the purse runs out after two levels; with it the levels do.
        var top = ConfigEquipmentLevel.MaxLevel;
        // With nothing to spare the piece starts at level 1 and the money for levels 2 and 3 runs
        // out. Otherwise it starts two below the top, so that the levels run out first.
        var start = spare == 0 ? 1 : top - 2;
        var hat = Own(Hat, level: start);
        OpenScreen(material: CostOf(start + 1) + CostOf(start + 2) + spare);
        Assert.NotNull(Shown("Inventory/Upgrade"));
        Press(CellOf<UIEquipmentListPanelItem>(hat));

        // Four presses arrive together though only two can be paid for, so each one has to check
        // level and material again.
        PressAtOnce("Enhance", "Enhance", "Enhance", "Enhance");
        Host.Run(1f);

        Assert.Null(Shown("Inventory/Upgrade"));
        Assert.Equal(spare > 0, Shown("MaxLevel") is not null);
        // After two levels the next price is that of start + 3, with 0 in hand. At the top level
        // no price is shown.
        Assert.Equal(spare == 0 ? $"0/{CostOf(start + 3)}" : null, TextOf("Enhance/Amount"));
        Assert.Equal(spare == 0 ? "Not enough enhance material!" : null, TextOf("Toasts/Message"));
        Restart();
        Assert.Equal(start + 2, Player.EquipInven.GetItem(hat.Uid)!.Level);
        // The 1000 to spare must be untouched, since presses at the top level may cost nothing.
        Assert.Equal(spare, Player.EnhanceMat.Value);
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, -1, false)]
    [InlineData(0, 1000, false)]
    public void AWornPieceWearsTheUpgradeBadgeWhileItsNextLevelIsPaidFor(int level, int spare, bool badged)
    {
        // Level 0 stands for the top level, which has no next one to pay for.
        level = level == 0 ? ConfigEquipmentLevel.MaxLevel : level;
        var hat = Own(Hat, level: level);
        Player.Equipment.Equip(EquipmentType.Helmet, hat.Uid);
        // The purse holds the price of the next level plus the spare amount, so 0 pays it exactly
        // and -1 falls one short. The top level has no price to look up, so it counts as 0.
        OpenScreen(material: (level < ConfigEquipmentLevel.MaxLevel ? CostOf(level + 1) : 0) + spare);

        Assert.Equal(badged, Shown("HelmetSlot/Upgrade") is not null);
        Assert.Null(Shown("ArmorSlot/Upgrade"));
        if (badged)
        {
            // The level bought spends the material, and the badge goes with it.
            Press("HelmetSlot");
            Press("Enhance");
            Press("EquipmentItemInfo/Close");
            Assert.Null(Shown("HelmetSlot/Upgrade"));
        }
    }

    [Fact]
    public void PerkLinesShowOnePerkEachAndNothingOfThePieceBefore()
    {
        var (hat, vest) = (Own(Hat, EquipmentRarity.Epic), Own(Vest));
        OpenScreen();
        var model = ConfigManager.Equipment.GetById(Vest)!;
        (model.RarePerk, model.EpicPerk) = ("CritRate:0.1;AtkRate:0.125", "");

        Press(CellOf<UIEquipmentListPanelItem>(hat));
        // These same line objects are read again after the second piece opens, so text left over
        // from the hat would show up.
        var lines = Scenes.FindAll<UIEquipmentInfoPerk>();
        Assert.Equal([false, false, true, true], lines.Select(line => line.Transform.FindChild("Locked")!.SceneObject.IsActive));
        Press("EquipmentItemInfo/Close");
        Press(CellOf<UIEquipmentListPanelItem>(vest));

        // The line has room for one perk and shows the second, AtkRate. Its 0.125 is 12.5 percent
        // and reads as 12%.
        Assert.Equal(["Atk", "12%"], lines[0].FindAllBelow<Text>().Select(text => text.Value));
        Assert.Equal(["", ""], lines[1].FindAllBelow<Text>().Select(text => text.Value));
    }

    [Fact]
    public void ThePickListFollowsTheFilterUntilAPieceIsChosen()
    {
        var (hat, twin, rareHat, vest) = (Own(Hat), Own(Hat), Own(Hat, EquipmentRarity.Rare), Own(Vest));
        var mythical = Own(Hat, EquipmentRarity.Mythical);
        OpenScreen();
        Press("Equipment/Merge");
        Assert.Contains(vest.Uid, Pickable);
        // The Mythical hat isn't offered, although it is owned and no filter is set yet.
        Assert.DoesNotContain(mythical.Uid, Pickable);

        Press("Filter/Current");
        Press(Scenes.FindAll<UIEquipmentFilterItem>()[(int)EquipmentType.Helmet]);
        Assert.Equal([hat.Uid, twin.Uid, rareHat.Uid], Pickable);

        Pick(twin);
        // Once a piece is chosen it leads the list, followed only by what can feed it. The Rare
        // hat drops out because its rarity differs.
        Assert.Equal([twin.Uid, hat.Uid], Pickable);
        Press("Preview");
        Assert.Equal("Rare", TextOf("Tag/Rarity"));
        Assert.Null(Shown("EquipmentItemInfo/Buttons"));
        Press("EquipmentItemInfo/Close");

        Pick(twin);
        Assert.Equal([hat.Uid, twin.Uid, rareHat.Uid], Pickable);
    }

    [Fact]
    public void AMergeTakesTheTwoPickedCopiesOnce()
    {
        var (target, spared, first, second) = (Own(Hat, level: 4), Own(Hat), Own(Hat), Own(Hat));
        OpenScreen();
        Press("Equipment/Merge");

        // Two copies fill the food slots, so the third one, second, isn't taken. Pressing spared
        // again removes it and leaves a single food, too few to merge.
        Pick(target, spared, first, second, spared);
        Assert.False(Host.CanReach(Shown("MergeButton")));
        Pick(second);
        // The second press arrives with the first and must not merge again or use up more pieces.
        PressAtOnce("MergeButton", "MergeButton");
        Host.Run(2f);
        Press("EquipmentMerge/Close");
        // First and second are gone and spared remains. The target now leads because of its higher
        // rarity.
        Assert.Equal([target.Uid, spared.Uid], Listed);

        OpenScreen();
        Assert.Equal([target.Uid, spared.Uid], Listed);
        Assert.True(Player.EquipInven.GetItem(target.Uid) is { Rarity: EquipmentRarity.Rare, Level: 4 });
    }

    private static int CostOf(int level) => ConfigManager.EquipmentLevel.GetByLevel(level)!.Cost;

    private static EquipItemInfo PieceIn(Component cell) => cell.FindBelow<UIEquipmentItem>()!.Info!;

    // Rows are recycled, so only their places tell the order.
    private static IEnumerable<T> CellsOf<T>() where T : Component =>
        Scenes.FindAll<T>().OrderByDescending(cell => MathF.Round(cell.Transform.ScreenPosition.Y));

    private static T CellOf<T>(EquipItemInfo piece) where T : Component => CellsOf<T>().Single(cell => PieceIn(cell).Uid == piece.Uid);

    private void OpenScreen(double material = 0)
    {
        ReturnWith(material: material);
        Press("EquipTab");
    }

    /// <summary>
    /// Each cell is looked up only when its turn comes, because a press can reorder the list and
    /// put another piece in the same cell.
    /// </summary>
    private void Pick(params EquipItemInfo[] pieces)
    {
        foreach (var piece in pieces)
        {
            Press(CellOf<UIEquipmentMergePickItem>(piece));
        }
    }
}

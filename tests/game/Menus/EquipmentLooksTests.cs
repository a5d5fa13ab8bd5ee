/*
 * Checks the small visual cues around equipment: filter icons, empty notices, badges, padlocks,
 * prices and sounds. Most tests give the player pieces with Own, open the screen through
 * OpenScreen, press controls by their path, and then read what is on show with Showing, Shown or
 * TextOf. Pieces come before the screen so that it opens with them in place. A few tests change
 * the player's data or a config model while it is open, to see when the screen picks that up.
 */
namespace Vo.Tests;

/// <summary>The marks, icons and lines that the equipment screens show around their pieces.</summary>
public sealed class EquipmentLooksTests : MainMenu
{
    private const string Hat = "Helmet_Stetson";
    private const string Vest = "Armor_Vest";
    private const string Blunderbuss = "Weapon_Blunderbuss";

    /// <summary>
    /// Lists the pieces offered for merging in the order the scene returns their cells, which the
    /// tests compare directly.
    /// </summary>
    private static string?[] Pickable =>
        [.. Scenes.FindAll<UIEquipmentMergePickItem>().Select(cell => cell.FindBelow<UIEquipmentItem>()!.Info!.Uid)];

    [Fact]
    public void TheTypeFilterShowsTheIconOfEachTypeAndOfTheOneChosen()
    {
        var (hat, blunderbuss) = (Own(Hat), Own(Blunderbuss));
        OpenScreen();
        // The player already wears a starting weapon that the test didn't hand out. Worn pieces
        // can be picked too, so it turns up in the lists below.
        var starter = Player.Equipment.GetSlotByIndex((int)EquipmentType.Weapon).EquipUid;
        Press("Equipment/Merge");
        Assert.Equal((true, false), (Showing("Filter/AllTypes"), Showing("Filter/OneType")));
        Assert.Null(Shown("Filter/Choices"));

        Press("Filter/Current");
        Assert.Equal(
            ["icons/common/Helmet", "icons/common/Armor", "icons/common/Weapon", "icons/common/Shoes"],
            Scenes.FindAll<UIEquipmentFilterItem>().Select(choice =>
                choice.FindAllBelow<Image>().Single(image => image.SceneObject.Name == "Icon").Sprite?.Name));
        // Choices are found by the number of their type, so their order has to match the enum:
        // helmet, armor, weapon, shoes.
        Press(Scenes.FindAll<UIEquipmentFilterItem>()[(int)EquipmentType.Weapon]);

        Assert.Null(Shown("Filter/Choices"));
        Assert.Equal((false, true), (Showing("Filter/AllTypes"), Showing("Filter/OneType")));
        Assert.Equal("icons/common/Weapon", Shown("Filter/OneType")!.Require<Image>().Sprite?.Name);
        Assert.Equal([starter, blunderbuss.Uid], Pickable);

        Press("Filter/Current");
        Press(Scenes.FindAll<UIEquipmentFilterItem>()[(int)EquipmentType.Shoes]);
        Assert.Equal("icons/common/Shoes", Shown("Filter/OneType")!.Require<Image>().Sprite?.Name);
        // Nobody handed out shoes, so this filter is the one that reaches the empty notice.
        Assert.Empty(Pickable);
        Assert.True(Showing("Picks/Empty"));

        Press("Filter/Current");
        Press("Filter/All");
        Assert.Equal((true, false), (Showing("Filter/AllTypes"), Showing("Filter/OneType")));
        Assert.Equal([starter, hat.Uid, blunderbuss.Uid], Pickable);
        Assert.False(Showing("Picks/Empty"));
    }

    [Fact]
    public void TheGridSaysSoWhenEveryPieceIsWorn()
    {
        var hat = Own(Hat);
        OpenScreen();
        Assert.False(Showing("Inventory/Empty"));

        Press(CellOf<UIEquipmentListPanelItem>(hat));
        Press("Wearing/Equip");
        Press("EquipmentItemInfo/Close");
        // A worn piece leaves the grid. The hat was the only spare one, so the empty notice
        // appears.
        Assert.True(Showing("Inventory/Empty"));

        Press("HelmetSlot");
        Press("Wearing/Remove");
        Assert.False(Showing("Inventory/Empty"));
        Assert.Equal((1, 1), (Host.Sound.TimesPlayed("sfx_equip"), Host.Sound.TimesPlayed("sfx_unequip")));
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    public void TheGridHasARowForEachFourSparePieces(int pieces, int rows)
    {
        for (var i = 0; i < pieces; i++)
        {
            Own(Hat);
        }

        OpenScreen();
        Assert.Equal(rows, Scenes.FindAll<UIEquipmentListPanelRow>().Count);
        Assert.Equal(pieces, Scenes.FindAll<UIEquipmentListPanelItem>().Count);
    }

    [Fact]
    public void EnhancingAPieceFarDownTheGridLeavesTheGridWhereItWas()
    {
        for (var i = 0; i < 40; i++)
        {
            Own(Hat);
        }

        OpenScreen(material: 1000);
        var scroll = Scenes.Find<ScrollList>()!;
        // Scrolls until the end is reached. The limit of 100 turns keeps a list that stops moving
        // from hanging the test.
        for (var turn = 0; turn < 100 && scroll.Offset < scroll.MaxOffset; turn++)
        {
            Host.Input.Scroll(Host.PointOf(scroll), -10f);
            Host.Step(2);
        }

        // The list may still be moving after the last scroll, so it gets a second to settle before
        // its offset is noted.
        Host.Run(1f);
        var bottom = scroll.Offset;
        Assert.True(bottom > 0f);
        // Cells may exist outside the visible part, so only those that can be pressed count. The
        // last of them is the farthest down.
        Press(Scenes.FindAll<UIEquipmentListPanelItem>().Where(Host.CanReach).Last());
        Press("Enhance");
        Press("EquipmentItemInfo/Close");

        Assert.Equal(1, Host.Sound.TimesPlayed("sfx_enhance"));
        // The offset must match exactly, as a grid rebuilt from the top after the purchase would
        // have lost its place.
        Assert.Equal(bottom, scroll.Offset);
    }

    [Fact]
    public void AWornPieceIsMarkedInItsInfoAndInThePickListButNotInItsSlot()
    {
        var (hat, vest) = (Own(Hat), Own(Vest));
        // The hat is put on through the player's data before the screen opens, so the slot is
        // already filled when first drawn.
        Player.Equipment.Equip(EquipmentType.Helmet, hat.Uid);
        OpenScreen();
        Assert.False(Showing("HelmetSlot/Card/Equipped"));
        Assert.False(Showing("HelmetSlot/Upgrade"));

        Press("HelmetSlot");
        Assert.True(Showing("EquipmentItemInfo/Card/Equipped"));
        Press("EquipmentItemInfo/Close");
        Press(CellOf<UIEquipmentListPanelItem>(vest));
        Assert.False(Showing("EquipmentItemInfo/Card/Equipped"));
        Press("EquipmentItemInfo/Close");

        Press("Equipment/Merge");
        var starter = Player.Equipment.GetSlotByIndex((int)EquipmentType.Weapon).EquipUid;
        // Both the starting weapon and the hat are worn, so they carry the mark and come ahead of
        // the spare vest.
        Assert.Equal(
            [(starter, true), (hat.Uid, true), (vest.Uid, false)],
            Scenes.FindAll<UIEquipmentMergePickItem>().Select(cell =>
                (cell.FindBelow<UIEquipmentItem>()!.Info!.Uid, cell.FindAllBelow<Transform>().Exists(part => part.SceneObject.Name == "Equipped"))));
    }

    [Fact]
    public void TheEnhancePriceFollowsTheMaterialWhileThePieceIsOpenAndARefusalIsHeard()
    {
        var hat = Own(Hat);
        OpenScreen();
        // Costs are stored under the level they lead to, so a piece at level 1 pays the entry for
        // level 2.
        var cost = ConfigManager.EquipmentLevel.GetByLevel(2)!.Cost;
        Press(CellOf<UIEquipmentListPanelItem>(hat));
        // Taken while there is no material, so that the colour of a price out of reach can be
        // compared with that of one within reach.
        var poor = Shown("Enhance/Amount")!.Require<Text>().Color;

        Press("Enhance");
        Assert.Equal(1, Host.Sound.TimesPlayed("sfx_denied"));
        Assert.Equal($"0/{cost}", TextOf("Enhance/Amount"));

        // The material arrives without a press on the screen, so the open panel has to notice the
        // change by itself within one frame.
        Player.EnhanceMat.Add(cost, "");
        Host.Step();
        Assert.Equal($"{cost}/{cost}", TextOf("Enhance/Amount"));
        Assert.NotEqual(poor, Shown("Enhance/Amount")!.Require<Text>().Color);
    }

    [Fact]
    public void TheMergePreviewShowsThePieceAtTheNextRarityWithNothingToPressOrPay()
    {
        var (hat, first) = (Own(Hat, level: 4), Own(Hat));
        var (vest, topVest) = (Own(Vest), Own(Vest, level: ConfigEquipmentLevel.MaxLevel));
        OpenScreen();

        // Owned pieces opened first, one below the top level and one at it, leave nothing of theirs in the preview.
        foreach (var piece in new[] { vest, topVest })
        {
            Press(CellOf<UIEquipmentListPanelItem>(piece));
            Press("EquipmentItemInfo/Close");
        }

        Press("Equipment/Merge");
        Assert.False(Showing("EquipmentMerge/Preview"));

        Press(CellOf<UIEquipmentMergePickItem>(hat));
        Assert.Equal(hat.Uid, Shown("Chosen/Card")!.Require<UIEquipmentItem>().Info!.Uid);
        // A merge raises the rarity by one step, here to Rare, and keeps the level of the chosen
        // piece.
        Assert.Equal(("Level 4", "icons/common/Rare"), (TextOf("Preview/Card/Level"), Shown("Preview/Card")!.Require<Image>().Sprite?.Name));

        Press("Preview");
        Assert.Equal(("Level 4", "Rare"), (TextOf("EquipmentItemInfo/Level"), TextOf("Tag/Rarity")));
        Assert.Equal(
            (false, false, false),
            (Showing("EquipmentItemInfo/Enhance"), Showing("EquipmentItemInfo/MaxLevel"), Showing("EquipmentItemInfo/Buttons")));
        Press("EquipmentItemInfo/Close");

        // Pressing the chosen piece again lets go of it, which clears the preview and makes its
        // copy pickable as before.
        Press(CellOf<UIEquipmentMergePickItem>(hat));
        Assert.Equal((false, false), (Showing("EquipmentMerge/Preview"), Showing("Chosen/Card")));
        Assert.Contains(first.Uid, Pickable);
    }

    [Fact]
    public void ChoosingAPieceAgainStartsItWithoutFood()
    {
        var (hat, first, second) = (Own(Hat), Own(Hat), Own(Hat));
        OpenScreen();
        Press("Equipment/Merge");

        // The hat is chosen, two copies become its food, the fourth press lets the hat go and the
        // fifth chooses it anew. Food kept from the first round would show in the slots.
        foreach (var piece in new[] { hat, first, second, hat, hat })
        {
            Press(CellOf<UIEquipmentMergePickItem>(piece));
        }

        Assert.Equal((false, false), (Showing("Food1/Card"), Showing("Food2/Card")));
        Assert.False(Host.CanReach(Shown("MergeButton")));
    }

    [Fact]
    public void LockedPerkLinesShowTheLockOfTheirRarityAndASpeedPerkIsNamed()
    {
        var vest = Own(Vest, EquipmentRarity.Epic);
        OpenScreen();
        // The model is changed after the screen opened but before the piece is pressed, so the
        // panel must read its perks as it opens.
        ConfigManager.Equipment.GetById(Vest)!.LegendaryPerk = "AtkSpd:0.2";

        Press(CellOf<UIEquipmentListPanelItem>(vest));

        var lines = Scenes.FindAll<UIEquipmentInfoPerk>();
        // An Epic piece has its Rare and Epic lines open. Those show no padlock, so the lookup
        // gives null for the first two.
        Assert.Equal(
            [null, null, "icons/common/lock_Legendary", "icons/common/lock_Mythical"],
            lines.Select(line => line.FindAllBelow<Image>().Find(image => image.SceneObject.Name == "Padlock")?.Sprite?.Name));
        Assert.Equal(["Atk Speed", "20%"], lines[2].FindAllBelow<Text>().Select(text => text.Value));
    }

    [Fact]
    public void AHealthOfOneIsShownAndTheScreensAttackCountsTheWornWeapon()
    {
        // The hero's own attack is 0, so the screen shows the weapon's: 20 for the starting six-shooter.
        var blunderbuss = Own(Blunderbuss);
        OpenScreen();
        Assert.Equal("20", TextOf("Equipment/Attack/Value"));
        // One is the smallest whole health above none, so it tests the edge at which the health
        // line has to appear.
        ConfigManager.Equipment.GetById(Blunderbuss)!.BaseHP = 1;

        Press(CellOf<UIEquipmentListPanelItem>(blunderbuss));
        Assert.Equal(("24", "1"), (TextOf("EquipmentItemInfo/Attack/Value"), TextOf("EquipmentItemInfo/Health/Value")));
        Press("Wearing/Equip");
        Press("EquipmentItemInfo/Close");

        // The blunderbuss takes the place of the starting weapon, so the total goes from 20 to 24
        // and not to 44.
        Assert.Equal("24", TextOf("Equipment/Attack/Value"));
        Press("HeroStats");
        Assert.Equal("24", TextOf("HeroStat/Attack/Value"));
    }

    [Fact]
    public void TheTestButtonAddsTenPiecesToTheGridForGood()
    {
        OpenScreen();
        // The starting weapon is worn, so the grid begins empty and the count of ten below is made
        // up of new pieces alone.
        Assert.Empty(Scenes.FindAll<UIEquipmentListPanelItem>());

        // The handler is called directly instead of through a press, so the test doesn't depend on
        // the button being within reach.
        Scenes.Find<UIEquipmentPopup>()!.OnBtnCheatClick();
        Host.Step();
        Assert.Equal(10, Scenes.FindAll<UIEquipmentListPanelItem>().Count);
        Assert.False(Showing("Inventory/Empty"));

        // The pieces must survive a restart, which shows that they were saved and not just added
        // in memory.
        Restart();
        Press("EquipTab");
        Assert.Equal(10, Scenes.FindAll<UIEquipmentListPanelItem>().Count);
    }

    /// <summary>
    /// Single throws unless exactly one cell shows the piece, so a missing or doubled cell fails
    /// the test right here.
    /// </summary>
    private static T CellOf<T>(EquipItemInfo piece) where T : Component =>
        Scenes.FindAll<T>().Single(cell => cell.FindBelow<UIEquipmentItem>()!.Info!.Uid == piece.Uid);

    private static bool Showing(string path) => Shown(path) is not null;

    /// <summary>
    /// Without an argument the player returns with no material, which the refused purchase above
    /// depends on.
    /// </summary>
    private void OpenScreen(double material = 0)
    {
        ReturnWith(material: material);
        Press("EquipTab");
    }
}

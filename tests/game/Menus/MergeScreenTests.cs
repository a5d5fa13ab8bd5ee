/*
 * Walks one merge from the empty screen to the prize, picking three equal hats by clicking their
 * cells and reading which parts of the screen are shown after each stage.
 */
namespace Vo.Tests;

public sealed class MergeScreenTests : MainMenu
{
    [Fact]
    public void TheMergeScreenShowsThePickedPiecesTheirGainAndThePrize()
    {
        // The hat's attack of 4 grows by half at Rare.
        var (hat, first, second) = (Own("Helmet_Stetson"), Own("Helmet_Stetson"), Own("Helmet_Stetson"));
        ReturnWith();
        Press("EquipTab");
        Press("Equipment/Merge");
        Assert.Equal((true, false, false), (Showing("Prompt"), Showing("Outcome"), Showing("Food")));

        Pick(hat);
        Pick(first);
        Assert.Equal((false, true, true), (Showing("Prompt"), Showing("Outcome"), Showing("Food")));
        Assert.Equal(("Marshal's Hat", "+2"), (TextOf("Outcome/Name"), TextOf("Gain/Value")));
        // The first piece picked is the one to improve, so the second fills only the first food
        // slot.
        Assert.Equal((true, false), (Showing("Food1/Card"), Showing("Food2/Card")));
        Assert.Equal([true, true, false], Checked(hat, first, second));

        Pick(second);
        Press("MergeButton");

        // The prize carries on the Uid of the piece picked first, and merging clears the picks so
        // that the prompt returns.
        Assert.Equal((hat.Uid, EquipmentRarity.Rare), (Prize.Uid, Prize.Rarity));
        Assert.Equal(1, Host.Sound.TimesPlayed("sfx_merge"));
        Assert.Equal((true, false), (Showing("Prompt"), Showing("Food")));
    }

    private static EquipItemInfo Prize => Shown("EquipmentMerge/Prize/Card")!.Require<UIEquipmentItem>().Info!;

    private static bool Showing(string path) => Shown($"EquipmentMerge/{path}") is not null;

    /// <summary>
    /// The three hats share an id, so only the Uid tells their cells apart.
    /// </summary>
    private static UIEquipmentMergePickItem CellOf(EquipItemInfo piece) =>
        Scenes.FindAll<UIEquipmentMergePickItem>().Single(cell => cell.FindBelow<UIEquipmentItem>()!.Info!.Uid == piece.Uid);

    /// <summary>
    /// Answers in the order of the arguments, true where the cell has an active mark.
    /// </summary>
    private static bool[] Checked(params EquipItemInfo[] pieces) =>
        [.. pieces.Select(piece => CellOf(piece).FindAllBelow<Transform>().Exists(child => child.SceneObject.Name == "Picked"))];

    private void Pick(EquipItemInfo piece) => Press(CellOf(piece));
}

/*
 * Opens one owned piece from the equipment grid and reads its info panel as a player would see it.
 * Describe turns each perk line into a short text, so that names, values and locks are compared in
 * a single string.
 */
namespace Vo.Tests;

public sealed class EquipmentInfoTests : MainMenu
{
    [Theory]
    [InlineData("Armor_Poncho", EquipmentRarity.Epic, "7", "143", "CritRate 4% open, CritDamage 30% open, Hp 15% shut, CritRate 12% shut")]
    [InlineData("Weapon_Revolver", EquipmentRarity.Common, "20", null, "CritRate 5% shut, Atk 15% shut, CritDamage 50% shut, Atk 30% shut")]
    public void APieceShowsItsStatsAndTheFirstGainOfEachRarityWithThoseAboveItsOwnLocked(
        string id, EquipmentRarity rarity, string attack, string? health, string perks)
    {
        // The stats are the model's base, 3 and 65 for the poncho, times 1 + 1.2 at Epic, halves to even.
        var piece = Own(id, rarity);
        ReturnWith();
        Press("EquipTab");

        Press(Scenes.FindAll<UIEquipmentListPanelItem>().Single(cell => cell.FindBelow<UIEquipmentItem>()!.Info!.Uid == piece.Uid));

        // 3 times 2.2 is 6.6, shown as 7, and 65 times 2.2 is 143. A null health means that the
        // line isn't shown, as for the revolver.
        Assert.Equal((attack, health), (TextOf("EquipmentItemInfo/Attack/Value"), TextOf("EquipmentItemInfo/Health/Value")));
        Assert.Equal("Level 1", TextOf("EquipmentItemInfo/Level"));
        var lines = Scenes.FindAll<UIEquipmentInfoPerk>();
        Assert.Equal(perks, string.Join(", ", lines.Select(Describe)));
        // The second and fourth lines differ in colour from the first and the third matches it, so
        // the background alternates.
        Assert.Equal([false, true, false], lines.Skip(1).Select(line => line.Require<Image>().Color == lines[0].Require<Image>().Color));
    }

    private static string Describe(UIEquipmentInfoPerk line)
    {
        // Only active children are listed, so finding "Locked" among them means that the lock can
        // be seen.
        var shown = line.FindAllBelow<Transform>().Select(child => child.SceneObject).ToList();
        string TextIn(string name) => shown.Find(child => child.Name == name)!.Require<Text>().Value;
        return $"{TextIn("Name")} {TextIn("Value")} {(shown.Exists(child => child.Name == "Locked") ? "shut" : "open")}";
    }
}

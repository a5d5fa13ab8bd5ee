/*
 * Checks equipment and inventory through the live player: pieces are added with Own, then worn,
 * enhanced, merged or removed, and stats, slots or the upgrade badge are read back. Restart builds
 * the game anew on the same storage, so what is asserted after it has come through the save. The
 * repair tests write a section by hand with RestartWith and check what loading makes of it. A new
 * player already owns a starter gun, which counts of pieces include.
 */
namespace Vo.Tests;

public sealed class EquipmentTests : SavedPlayer
{
    /// <summary>
    /// Looked up on each use, since Restart replaces the host and a kept reference would point at
    /// the inventory of the one disposed.
    /// </summary>
    private static PlayerEquipInven Inventory => Player.EquipInven;

    [Fact]
    public void WornPiecesAddTheirStatsAndPerks()
    {
        var starter = Inventory.Items[0].Uid;
        Player.Equipment.Equip(EquipmentType.Weapon, Own("W_Gun", EquipmentRarity.Epic, 3));
        Player.Equipment.Equip(EquipmentType.Armor, Own("A_01", EquipmentRarity.Rare));
        Restart();

        var hero = VoUtils.GetHeroTotalStat();
        Assert.False(Player.Equipment.IsEquipped(starter));
        // The 28 attack holds the 25 that the next assertion finds as equipment bonus, and the 507
        // health stands against 300 for a hero wearing no armor.
        Assert.Equal((28d, 507d, 0.1f, 1.5f), (hero.Attack, hero.MaxHP, hero.CritRate, hero.CritDamage));
        Assert.Equal(25, VoUtils.CreateGameConfig(1).EquipmentBonus.AtkAddValue);

        // A legendary gun's perk adds half to the critical damage.
        Player.Equipment.Equip(EquipmentType.Weapon, Own("W_Gun", EquipmentRarity.Legendary));
        Assert.Equal(2f, VoUtils.GetHeroTotalStat().CritDamage);
    }

    [Fact]
    public void EnhancingNeedsTheNextLevelsMaterialAndStopsAtTheCap()
    {
        var uid = Inventory.Items[0].Uid;
        Player.EnhanceMat.Add(90, "");
        Inventory.Enhance(uid);
        Assert.False(Inventory.CanEnhance(uid) || HasBadge(NoticeKey.UpgradeEquipment));

        Player.EnhanceMat.Add(10, "");
        Restart();
        Assert.True(Inventory.CanEnhance(uid) && HasBadge(NoticeKey.UpgradeEquipment));

        Inventory.Enhance(uid);
        Inventory.Enhance(uid);
        Assert.Equal(3, Inventory.GetItem(uid)!.Level);
        Assert.False(Inventory.CanEnhance(uid) || HasBadge(NoticeKey.UpgradeEquipment));
    }

    [Fact]
    public void ANewPieceThatTheMaterialCanRaiseLightsTheBadge()
    {
        Player.EnhanceMat.Add(90, "");
        Inventory.Enhance(Inventory.Items[0].Uid);
        Assert.False(HasBadge(NoticeKey.UpgradeEquipment));

        Own("A_01");
        Assert.True(HasBadge(NoticeKey.UpgradeEquipment));
    }

    [Fact]
    public void MergingConsumesTheFoodAndPassesItsSlotToTheTarget()
    {
        var (target, worn, spare) = (Own("A_01", level: 2), Own("A_01"), Own("A_01"));
        Player.Equipment.Equip(EquipmentType.Armor, worn);

        // Two Common pieces of the same id raise the target to Rare, while it keeps its uid and
        // its level of 2. The worn piece is used up, so its slot must move on or it would name a
        // piece that is gone.
        Assert.True(Inventory.Merge(target, [worn, spare]));

        Restart();
        var merged = Assert.Single(Inventory.GetLstItemsByType(EquipmentType.Armor));
        Assert.Equal((target, EquipmentRarity.Rare, 2), (merged.Uid, merged.Rarity, merged.Level));
        Assert.True(Player.Equipment.IsEquipped(target));
    }

    [Fact]
    public void AnUnfitMergeOrRemovalChangesNothing()
    {
        var (target, food) = (Own("A_01"), Own("A_01"));
        string[] best = [.. Enumerable.Range(0, 3).Select(_ => Own("A_01", EquipmentRarity.Mythical))];
        // Each is tried as the second food beside a fitting first one: the target itself, the same
        // food twice, another rarity, another id, and a uid that nobody owns.
        string[] unfit = [target, food, Own("A_01", EquipmentRarity.Rare), Own("W_02"), "missing"];
        var before = Json.Write(Inventory.Items);

        Assert.All(unfit, second => Assert.False(Inventory.Merge(target, [food, second])));
        Assert.False(Inventory.Merge(best[0], best[1..]));
        Assert.False(Inventory.RemoveLstItem([food, "missing"]));
        Assert.Equal(before, Json.Write(Inventory.Items));
    }

    [Fact]
    public void PiecesRemovedTogetherLeaveTheSaveAndACopiedModelIsLookedUpAtOnce()
    {
        var (kept, first, second) = (Inventory.Items[0].Uid, Own("A_01"), Own("W_02"));

        Assert.True(Inventory.RemoveLstItem([first, second]));
        Restart();
        Assert.Equal([kept], Inventory.Items.Select(piece => piece.Uid));

        var copy = new EquipInvenModel { Items = [new EquipItemInfo { Uid = "copied", Id = "A_01" }] };
        Inventory.SetCloudModel(copy);
        Assert.Equal("A_01", Inventory.GetItem("copied")?.Id);
        Assert.Equal(["copied"], Inventory.Items.Select(piece => piece.Uid));
    }

    [Theory]
    [InlineData("""[{"Type": 2, "EquipUid": "x"}, {"Type": 0, "EquipUid": "x"}]""")]
    [InlineData("""[{"Type": 0, "EquipUid": "gone"}, {"Type": 1}, {"Type": 2, "EquipUid": "gone"}, {"Type": 3}, {"Type": 3}]""")]
    public void DamagedSlotsAreRepaired(string slots)
    {
        RestartWith(ModelKey.Equipment, $$"""{"Slots": {{slots}}}""");

        // Both cases end alike: one slot a type in the fixed order, uids that are not owned
        // cleared, and the starter gun put in the third slot, though the saved lists lack types,
        // repeat one or name a uid twice.
        Assert.Equal(Define.EquipmentSlotTypes, Player.Equipment.Slots.Select(slot => slot.Type));
        Assert.Equal([null, null, Assert.Single(Inventory.Items).Uid, null], Player.Equipment.Slots.Select(slot => slot.EquipUid));
    }

    [Fact]
    public void AnUnknownPieceIsNeverHandedOutButStaysInTheSave()
    {
        Player.Equipment.Equip(EquipmentType.Weapon, "odd");
        RestartWith(ModelKey.EquipInven, """{"Items": [{"Uid": "odd", "Id": "W_99"}, {"Uid": "odder", "Id": "W_02", "Rarity": 9}]}""");

        Assert.Equal("W_Gun", Assert.Single(Inventory.Items).Id);
        Assert.Equal(10, Player.Equipment.GetFullBonus().AtkAddValue);
        // The two entries that cannot be used, one for its id and one for its rarity of 9, remain
        // in the save ahead of the gun that loading added.
        Assert.Equal(["W_99", "W_02", "W_Gun"], Saved<EquipInvenModel>(ModelKey.EquipInven).Items.Select(piece => piece.Id));
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void APieceSavedWithoutAUidFillsNoEmptySlot()
    {
        RestartWith(ModelKey.EquipInven, """{"Items": [{"Id": "A_01", "Rarity": 4}]}""");

        // An empty slot has a null uid, and so has this piece; were the two matched, the armor
        // would raise the health above 300.
        Assert.Equal(300d, VoUtils.GetHeroTotalStat().MaxHP);
        Assert.Null(Inventory.GetItem(null));
        Assert.False(Inventory.RemoveItem(""));
        Assert.Equal(2, Inventory.Items.Count);
    }
}

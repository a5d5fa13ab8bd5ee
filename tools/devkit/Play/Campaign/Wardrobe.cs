using Vo;

namespace Cinderline.Devkit;

/// <summary>
/// What the bot means to do with its equipment: merge every three copies, wear the best, and enhance where it pays most.
/// </summary>
internal static class Wardrobe
{
    /// <summary>A fallen hero comes back, so health is worth little beside attack.</summary>
    private const double HealthPerAttack = 40;

    /// <summary>About what the perk of one rarity adds, in points of attack.</summary>
    private const double PerkWorth = 4;

    private static PlayerDataManager Player => PlayerDataManager.Required;

    private static IEnumerable<EquipItemInfo> Worn => Player.EquipInven.Items.Where(IsWorn);

    /// <summary>The piece to raise and then its food; null when nothing can be merged. The highest level is the one kept.</summary>
    public static List<EquipItemInfo>? NextMerge() => Player.EquipInven.Items
        .Where(piece => !VoUtils.IsMaxEquipRarity(piece.Rarity))
        .OrderByDescending(piece => piece.Level)
        .GroupBy(piece => (piece.Id, piece.Rarity))
        .Where(copies => copies.Count() > Define.EQUIP_MERGE_FOOD_COUNT)
        .Select(copies => copies.Take(Define.EQUIP_MERGE_FOOD_COUNT + 1).ToList())
        .FirstOrDefault();

    /// <summary>For each slot, the best piece owned, unless that is worn already.</summary>
    public static List<EquipItemInfo> BetterPieces() =>
    [
        .. Define.EquipmentSlotTypes
            .Select(type => Player.EquipInven.GetLstItemsByType(type).MaxBy(piece => (WorthOf(piece, piece.Level), IsWorn(piece))))
            .OfType<EquipItemInfo>()
            .Where(piece => !IsWorn(piece)),
    ];

    /// <summary>The worn piece whose next level gives most for its price, among those that can be paid for.</summary>
    public static EquipItemInfo? NextEnhancement() =>
        Worn.Where(piece => Player.EquipInven.CanEnhance(piece.Uid)).MaxBy(GainPerMaterial);

    private static bool IsWorn(EquipItemInfo piece) => Player.Equipment.IsEquipped(piece.Uid);

    private static double GainPerMaterial(EquipItemInfo piece) =>
        (WorthOf(piece, piece.Level + 1) - WorthOf(piece, piece.Level)) / ConfigManager.EquipmentLevel.GetByLevel(piece.Level + 1)!.Cost;

    private static double WorthOf(EquipItemInfo piece, int level) =>
        VoUtils.GetAtkOfEquipment(piece.Id, piece.Rarity, level)
        + VoUtils.GetHPOfEquipment(piece.Id, piece.Rarity, level) / HealthPerAttack
        + (piece.Rarity - EquipmentRarity.Common) * PerkWorth;
}

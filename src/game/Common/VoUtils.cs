namespace Vo;

/// <summary>The rules that menus and runs share. Each subject has its own file; this one starts a run and pays for it.</summary>
public static partial class VoUtils
{
    public static GameConfig CreateGameConfig(int stage) => new() { Stage = stage, EquipmentBonus = EquippedBonus() };

    /// <summary>The gold collected in the run, then the rewards of the rooms passed. Null when no room was passed.</summary>
    public static List<VoItemInfo>? GetBattleReward(int stage, int roomPass) =>
        GetBattleReward(stage, roomPass, GameplayManager.Instance?.GoldCollected ?? 0);

    /// <inheritdoc cref="GetBattleReward(int, int)"/>
    public static List<VoItemInfo>? GetBattleReward(int stage, int roomPass, int goldCollected)
    {
        if (roomPass <= 0 || ConfigManager.StageRoom.GetRoomsInStage(stage) is not { } rooms)
        {
            return null;
        }

        var rewards = new List<VoItemInfo>();
        var gold = new VoItemInfo { Id = nameof(ItemType.Gold), Type = ItemType.Gold, Quantity = goldCollected };
        foreach (var item in rooms.Take(roomPass).SelectMany(room => ParseStringToListItemInfo(room.Reward)))
        {
            var same = item.Type == ItemType.Gold ? gold : rewards.Find(reward => reward.Type == item.Type && reward.Id == item.Id);
            if (same is null)
            {
                rewards.Add(item);
            }
            else
            {
                same.Quantity += item.Quantity;
            }
        }

        if (gold.Quantity > 0)
        {
            rewards.Insert(0, gold);
        }

        return rewards;
    }

    /// <summary>Reads a reward text such as <c>Gold:100_200;EnhanceMat:5</c>, skipping the entries that it cannot read.</summary>
    public static List<VoItemInfo> ParseStringToListItemInfo(string? str) =>
        [.. Cells.Entries(str).Select(ParseStringToItemInfo).OfType<VoItemInfo>()];

    /// <summary>Reads one entry of a reward text. A range such as <c>100_200</c> is drawn here and rounded.</summary>
    public static VoItemInfo? ParseStringToItemInfo(string str)
    {
        if (str.Split(':', StringSplitOptions.RemoveEmptyEntries) is not [var id, var amount, ..])
        {
            return null;
        }

        var type = ConfigManager.ItemType.GetItemType(id);
        return type != ItemType.None && DrawQuantity(amount) is { } quantity
            ? new VoItemInfo { Id = id, Type = type, Quantity = quantity }
            : null;
    }

    private static double? DrawQuantity(string amount) => amount.Split('_', StringSplitOptions.RemoveEmptyEntries) switch
    {
        [var only] when Cells.TryParseAmount(only, out var exact) => exact,
        [var first, var second, ..] when Cells.TryParseAmount(first, out var min) && Cells.TryParseAmount(second, out var max) =>
            Math.Round(min + (max - min) * Chance.Value),
        _ => null,
    };
}

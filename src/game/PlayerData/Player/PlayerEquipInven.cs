namespace Vo;

/// <summary>The saved pieces of equipment, with the rules for enhancing and merging them.</summary>
/// <remarks>A saved piece that the tables do not know stays in the save, but nothing here ever hands it out.</remarks>
public sealed class PlayerEquipInven(PlayerDataManager player) : PlayerBase<EquipInvenModel>(nameof(ModelKey.EquipInven))
{
    private readonly List<EquipItemInfo> _knownItems = [];

    public IReadOnlyList<EquipItemInfo> Items => _knownItems;

    public static bool IsKnown(EquipItemInfo item) => ModelOf(item) is not null && Enum.IsDefined(item.Rarity);

    public override async Task Load()
    {
        await base.Load();
        ListKnownItems();
    }

    public override void SetCloudModel(LocalBaseModel value)
    {
        base.SetCloudModel(value);
        ListKnownItems();
    }

    public EquipItemInfo? GetItem(string? uid) => string.IsNullOrEmpty(uid) ? null : _knownItems.Find(item => item.Uid == uid);

    public List<EquipItemInfo> GetLstItemsByType(EquipmentType type) => _knownItems.FindAll(item => ModelOf(item)?.Type == type);

    public EquipItemInfo AddItem(string id, EquipmentRarity rarity, int level, bool isSave)
    {
        var item = new EquipItemInfo { Uid = Guid.NewGuid().ToString(), Id = id, Rarity = rarity, Level = level };
        _model.Items.Add(item);
        if (IsKnown(item))
        {
            _knownItems.Add(item);
        }

        UpdateNotiEquipment();
        if (isSave)
        {
            Save();
        }

        return item;
    }

    /// <summary>Adds a common piece of any model, without saving.</summary>
    public EquipItemInfo? RandomAItem() =>
        VoUtils.RandomEquipmentItem(EquipmentType.None) is { } id ? AddItem(id, EquipmentRarity.Common, 1, isSave: false) : null;

    public bool RemoveItem(string? uid) => RemoveLstItem([uid]);

    /// <summary>Removes all of the pieces or, when one is missing, none.</summary>
    public bool RemoveLstItem(IReadOnlyList<string?> uids)
    {
        if (FindAll(uids) is not { } items)
        {
            return false;
        }

        Discard(items, heir: null);
        return true;
    }

    public bool CanEnhance(string? uid) => GetItem(uid) is { } item && CanEnhance(item);

    /// <summary>Raises the piece by a level. Taking the material is up to the caller.</summary>
    public void Enhance(string? uid)
    {
        if (GetItem(uid) is { } item && item.Level < ConfigEquipmentLevel.MaxLevel)
        {
            item.Level++;
            Commit();
        }
    }

    /// <summary>
    /// Raises the target's rarity by consuming other pieces of its model and rarity, and says whether it did. If one of those was
    /// being worn, the target takes its slot.
    /// </summary>
    public bool Merge(string? targetUid, IReadOnlyList<string?> foodUids)
    {
        if (GetItem(targetUid) is not { } target || VoUtils.IsMaxEquipRarity(target.Rarity) || FindAll(foodUids) is not { } foods)
        {
            return false;
        }

        var allFit = foods.TrueForAll(food => food != target && food.Id == target.Id && food.Rarity == target.Rarity);
        if (!allFit || foods.Distinct().Count() < foods.Count)
        {
            return false;
        }

        target.Rarity++;
        Discard(foods, heir: target);
        return true;
    }

    public bool HasEquipmentCanUpgrade() => _knownItems.Exists(CanEnhance);

    public void UpdateNotiEquipment() => Notices.Set(NoticeKey.UpgradeEquipment, HasEquipmentCanUpgrade());

    private static ConfigEquipmentRecord? ModelOf(EquipItemInfo item) => ConfigManager.Equipment.GetById(item.Id);

    private bool CanEnhance(EquipItemInfo item) =>
        ConfigManager.EquipmentLevel.GetLevelAbove(item.Level) is { } next && player.EnhanceMat.IsEnough(next.Cost);

    /// <summary>The pieces of those uids; null when any is missing.</summary>
    private List<EquipItemInfo>? FindAll(IReadOnlyList<string?> uids)
    {
        var items = uids.Select(GetItem).OfType<EquipItemInfo>().ToList();
        return items.Count == uids.Count ? items : null;
    }

    private void Discard(List<EquipItemInfo> items, EquipItemInfo? heir)
    {
        foreach (var item in items)
        {
            _model.Items.Remove(item);
            _knownItems.Remove(item);
            player.Equipment.Replace(item.Uid, heir?.Uid);
        }

        Commit();
    }

    private void ListKnownItems()
    {
        _knownItems.Clear();
        _knownItems.AddRange(_model.Items.Where(IsKnown));
        UpdateNotiEquipment();
    }

    private void Commit()
    {
        UpdateNotiEquipment();
        Save();
    }
}

namespace Vo;

/// <summary>The saved slots in which the hero wears pieces of the inventory.</summary>
public sealed class PlayerEquipment(PlayerEquipInven inventory) : PlayerBase<EquipmentModel>(nameof(ModelKey.Equipment))
{
    public List<EquipmentSlot> Slots => _model.Slots;

    private EquipItemInfo? Weapon => inventory.GetItem(Slots.Find(slot => slot.Type == EquipmentType.Weapon)?.EquipUid);

    public EquipmentSlot GetSlotByIndex(int index) => Slots[index];

    public bool IsEquipped(string? uid) => SlotHolding(uid) is not null;

    /// <summary>Puts the piece in an empty slot of its kind, or else in place of the weakest piece worn there.</summary>
    public void Equip(EquipmentType type, string? equipUid)
    {
        var slots = Slots.FindAll(slot => slot.Type == type);
        if ((slots.Find(slot => slot.IsEmpty) ?? slots.MinBy(StrengthOf)) is { } chosen)
        {
            chosen.EquipUid = equipUid;
            Save();
        }
    }

    public void Remove(string? itemUid) => Replace(itemUid, null);

    /// <summary>Leaves one slot of each kind, in order, none naming a missing piece and the weapon's never empty.</summary>
    public void AutoFixData()
    {
        var types = Define.EquipmentSlotTypes;
        for (var i = 0; i < types.Count; i++)
        {
            if (i == Slots.Count)
            {
                Slots.Add(new EquipmentSlot());
            }

            var slot = Slots[i];
            if (slot.Type != types[i] || inventory.GetItem(slot.EquipUid) is null)
            {
                slot.Type = types[i];
                slot.EquipUid = slot.Type == EquipmentType.Weapon ? FindOrGrantWeapon()?.Uid : null;
            }
        }

        Slots.RemoveRange(types.Count, Slots.Count - types.Count);
    }

    /// <summary>The stats and perks of everything that is worn, summed.</summary>
    public EquipmentBonusData GetFullBonus()
    {
        var bonus = new EquipmentBonusData();
        foreach (var slot in Slots)
        {
            if (inventory.GetItem(slot.EquipUid) is { } item)
            {
                bonus.HpAddValue += VoUtils.GetHPOfEquipment(item.Id, item.Rarity, item.Level);
                bonus.AtkAddValue += VoUtils.GetAtkOfEquipment(item.Id, item.Rarity, item.Level);
                ConfigManager.Equipment.GetById(item.Id)?.GetFullPerkBonus(item.Rarity, ref bonus);
            }
        }

        return bonus;
    }

    public WeaponId GetWeaponEquipped() => Weapon is { } weapon ? VoUtils.GetGunIdFromEquipId(weapon.Id) : WeaponId.None;

    public int GetWeaponLevel() => Weapon?.Level ?? 0;

    /// <summary>If the one piece is being worn, puts the other, or nothing, in its slot.</summary>
    internal void Replace(string? wornUid, string? newUid)
    {
        if (SlotHolding(wornUid) is { } slot)
        {
            slot.EquipUid = newUid;
            Save();
        }
    }

    private EquipmentSlot? SlotHolding(string? uid) => Slots.Find(slot => !slot.IsEmpty && slot.EquipUid == uid);

    private (EquipmentRarity Rarity, int Level) StrengthOf(EquipmentSlot slot) =>
        inventory.GetItem(slot.EquipUid) is { } item ? (item.Rarity, item.Level) : default;

    private EquipItemInfo? FindOrGrantWeapon()
    {
        if (inventory.GetLstItemsByType(EquipmentType.Weapon) is [var owned, ..])
        {
            return owned;
        }

        return ConfigManager.Equipment.GetLstByType(EquipmentType.Weapon) is [var model, ..]
            ? inventory.AddItem(model.Id, EquipmentRarity.Common, 1, isSave: true)
            : null;
    }
}

namespace Vo.Config;

/// <summary>What one rarity adds to the attack and health factors.</summary>
public sealed class ConfigEquipmentRarityRecord
{
    public EquipmentRarity Rarity;
    public float AtkBonus;
    public float HPBonus;
}

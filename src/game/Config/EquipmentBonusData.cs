namespace Vo.Config;

/// <summary>What equipment adds to the hero: base stats as values, perks as factors and chances.</summary>
public sealed class EquipmentBonusData
{
    [Field] public double HpAddValue;
    [Field] public double AtkAddValue;
    [Field] public float AtkAddFactor;
    [Field] public float HpAddFactor;
    [Field] public float CritRateAddValue;
    [Field] public float CritDamageAddValue;
    [Field] public float AtkSpeedAddFactor;

    /// <summary>Adds to the field that the perk feeds. Range and projectile count feed none.</summary>
    public void AddPerk(EquipPerkType perk, float value)
    {
        switch (perk)
        {
            case EquipPerkType.AtkRate:
                AtkAddFactor += value;
                break;
            case EquipPerkType.HpRate:
                HpAddFactor += value;
                break;
            case EquipPerkType.CritRate:
                CritRateAddValue += value;
                break;
            case EquipPerkType.CritDmg:
                CritDamageAddValue += value;
                break;
            case EquipPerkType.AtkSpd:
                AtkSpeedAddFactor += value;
                break;
        }
    }
}

namespace Zorvan;

/// <summary>What a weapon pipe hands out.</summary>
public sealed class BlockWeaponData
{
    [Field] public EquipmentId Id;
}

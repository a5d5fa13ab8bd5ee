namespace Zorvan;

/// <summary>What a block is, apart from where it lies and which way it faces.</summary>
public sealed class BlockUnitData
{
    [Field] public BlockUnitType Type;
    [Field] public int Star = 1;
    [Field] public BlockWeaponData Weapon = new();
    [Field] public BlockSpawnerData Spawner = new();

    public BlockUnitData()
    {
    }

    public BlockUnitData(BlockUnitType type, int star = 1, TroopId troop = TroopId.None, EquipmentId equipment = EquipmentId.None)
    {
        Type = type;
        Star = star;
        Spawner.Id = troop;
        Weapon.Id = equipment;
    }
}

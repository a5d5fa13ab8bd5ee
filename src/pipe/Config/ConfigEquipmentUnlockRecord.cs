namespace Zorvan;

/// <summary>The stage from which a piece of equipment is available, unless it is owned from the start.</summary>
public sealed class ConfigEquipmentUnlockRecord
{
    public EquipmentId Id;
    public int Stage;
    public string Name = "";
    public bool IsDefault;
}

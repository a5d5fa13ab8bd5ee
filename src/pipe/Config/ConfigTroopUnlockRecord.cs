namespace Zorvan;

/// <summary>The stage from which a troop is available.</summary>
public sealed class ConfigTroopUnlockRecord
{
    public TroopId Id;
    public int Stage;
    public string Name = "";
}

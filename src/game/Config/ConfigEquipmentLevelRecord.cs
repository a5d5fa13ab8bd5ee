namespace Vo.Config;

/// <summary>What one enhancement level costs and gives.</summary>
public sealed class ConfigEquipmentLevelRecord
{
    public int Level;

    /// <summary>The material needed to reach this level from the one below.</summary>
    public int Cost;

    public float AtkBonus;
    public float HPBonus;
}

namespace Vo.Config;

/// <summary>The stats of one kind of obstacle.</summary>
public sealed class ConfigObstacleRecord
{
    public UnitId Id;
    public double HP;

    /// <summary>An obstacle without attack stops the train.</summary>
    public double Attack;

    public float DropItemRadius;
    public string Name = "";
    public string Description = "";
    public string Icon = "";
}

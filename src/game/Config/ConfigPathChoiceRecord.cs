namespace Vo.Config;

/// <summary>One chest of a path choice.</summary>
public sealed class ConfigPathChoiceRecord
{
    public UnitId ObstacleId;
    public string DropBoxId = "";
}

namespace Vo.Config;

/// <summary>The map of one stage.</summary>
public sealed class ConfigStageRecord
{
    public int Id;
    public string MapId = "";
}

namespace Zorvan.Config;

/// <summary>A stage's board and what the player starts it with.</summary>
public sealed class ConfigStageRecord
{
    public int Stage;
    public int PuzzleRow;
    public int PuzzleColumn;
    public int DefaultGold;
    public int DefaultHP;
    public string Name = "";
}

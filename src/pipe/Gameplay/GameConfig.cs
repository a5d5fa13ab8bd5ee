namespace Zorvan;

/// <summary>One stage, with every draw that is made before it starts.</summary>
public sealed class GameConfig
{
    [Field] public int Stage;
    [Field] public int PuzzleRow = 5;
    [Field] public int PuzzleColumn = 5;
    [Field] public int DefaultHP = 3;
    [Field] public int DefaultGold;
    [Field] public List<GameWaveConfig> Waves = [];
    [Field] public List<StaticBlock> StaticBlocks = [];
}
